using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;

namespace Plumwick.UI;

/// <summary>
/// Keeps a piece of the screen over something in the world (a ball's name and health bar over the ball): after the
/// camera has moved, the object goes to the target's screen point plus an offset in world units, and shows only while
/// the target does. Without a camera of its own (a template cannot refer to the scene's) it follows the scene's first
/// camera.
/// </summary>
[ExecutionOrder(1000)]
public sealed class ScreenAnchor : Component
{
    [Authored] public Transform _target = null!;
    [Authored] public Camera? _camera;
    [Authored] public Vector2 _worldOffset;
    [Authored] public SceneObject _shown = null!;

    /// <inheritdoc />
    protected override void OnAfterFrame()
    {
        bool visible = _target.SceneObject.ActiveInHierarchy;
        if (_shown.ActiveSelf != visible)
            _shown.SetActive(visible);
        var camera = _camera ?? RenderWorld.Of(Runtime).Cameras.FirstOrDefault();
        if (camera is null)
            return;
        var screen = camera.WorldToScreenPoint(_target.Position + new Vector3(_worldOffset, 0f));
        Transform.Position = new Vector3(screen.X, screen.Y, 0f);
    }
}
