using GameElements;
using Modules.Entities.Scripts;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Interfaces;
using Plumwick.Mechanics;
using Plumwick.UI.Adapters;

namespace Plumwick.UI;

/// <summary>One ball's tag on the battle screen: its name over its health bar, kept above the ball.</summary>
public sealed class BallTag : Component
{
    [Authored] public ScreenAnchor _anchor = null!;
    [Authored] public EntityNameAdapter _name = null!;
    [Authored] public HealthPointsBarAdapter _health = null!;
    [Authored] public Color _playerNameColor = Color.White;

    /// <summary>The lifecycle parts of the tag, in the order they run.</summary>
    public IEnumerable<IGameElement> Elements => [_name, _health];

    /// <summary>Puts the tag on <paramref name="ball"/>, seen through <paramref name="camera"/>.</summary>
    public void Attach(VessaEntity ball, Camera camera, bool isPlayer)
    {
        _anchor._target = ball.Get<IVisual>().Transform;
        _anchor._camera = camera;
        var name = ball.Get<EntityName>();
        _name._nameReceiver = name.Receiver
            ?? throw new InvalidOperationException($"The ball '{ball.SceneObject.Name}' has no name relay for its tag.");
        // A name given before the tag was made shows at once; later ones arrive on the relay.
        _name._textView.Show(name.Value);
        if (isPlayer)
            _name._textView._text.Color = _playerNameColor;
        _health._healthPoints = ball.SceneObject.GetComponentInChildren<TakeDamageMechanic>(includeInactive: true)?.HealthPoints
            ?? throw new InvalidOperationException($"The ball '{ball.SceneObject.Name}' has no health for its tag.");
    }
}
