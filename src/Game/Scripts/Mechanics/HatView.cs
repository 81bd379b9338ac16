using Plumwick.Enums;
using Plumwick.ScriptableObjects;

namespace Plumwick.Mechanics;

/// <summary>Puts the hat on the ball at the hat's own offset; no hat hides it and leaves it where it was.</summary>
public sealed class HatView : RendererView<HatData>
{
    /// <inheritdoc />
    protected override void OnReceived(HatData value)
    {
        if (value is null || value.HatType == HatTypes.None)
        {
            SpriteRenderer.Sprite = null;
            return;
        }
        SpriteRenderer.Sprite = value.Sprite;
        SpriteRenderer.Transform.LocalPosition = value.Position;
    }
}
