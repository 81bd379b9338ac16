using System.Numerics;

namespace Plumwick.Engine.Rendering;

/// <summary>
/// The rig's virtual camera: after every frame its own position moves towards <see cref="Follow"/> plus
/// <see cref="Offset"/> in x and y (z stays). Inside the <see cref="DeadZone"/> (full width and height in world units,
/// centred on the camera) the target moves freely; beyond it only the excess is chased, closed over
/// <see cref="Damping"/> seconds per axis. The first update, and the first after the target changes, jump straight there.
/// A <see cref="FollowCameraDriver"/> on the real camera copies the result.
/// </summary>
[ExecutionOrder(10000)]
public sealed class FollowCamera : Component
{
    [Authored] private Transform? _follow;
    [Authored] private Vector2 _damping = new(0.5f, 0.5f);
    [Authored] private Vector2 _deadZone;
    private bool _hasState;

    /// <summary>The transform followed; null, or a target that is inactive, holds the camera still.</summary>
    public Transform? Follow
    {
        get => _follow;
        set
        {
            if (_follow != value)
                _hasState = false;
            _follow = value;
        }
    }

    /// <summary>Where the camera aims relative to the target, in world units.</summary>
    [field: Authored] public Vector2 Offset { get; set; }

    /// <summary>Seconds to close the gap per axis (0: no damping); never negative.</summary>
    public Vector2 Damping
    {
        get => _damping;
        set => _damping = Vector2.Max(value, Vector2.Zero);
    }

    /// <summary>Full width and height of the zone in which the target moves without the camera; never negative.</summary>
    public Vector2 DeadZone
    {
        get => _deadZone;
        set => _deadZone = Vector2.Max(value, Vector2.Zero);
    }

    /// <summary>Orthographic size that the driver gives the camera; 0 or less leaves the camera's own size.</summary>
    [field: Authored] public float LensOrthographicSize { get; set; }

    /// <summary>Moves the rig one frame; called after every frame.</summary>
    protected internal override void OnAfterFrame() => UpdateState(Time.DeltaTime);

    private void UpdateState(float deltaSeconds)
    {
        // A hidden target (a ball that died) is not chased: the camera waits where it lost it.
        if (_follow is null || _follow.SceneObject.IsDestroyed || !_follow.SceneObject.ActiveInHierarchy)
            return;
        var here = Transform.Position;
        var target = new Vector2(_follow.Position.X, _follow.Position.Y) + Offset;
        if (!_hasState)
        {
            Transform.Position = new Vector3(target, here.Z);
            _hasState = true;
            return;
        }
        var gap = target - new Vector2(here.X, here.Y);
        float x = here.X + CameraDamping.Damp(OutsideDeadZone(gap.X, _deadZone.X), _damping.X, deltaSeconds);
        float y = here.Y + CameraDamping.Damp(OutsideDeadZone(gap.Y, _deadZone.Y), _damping.Y, deltaSeconds);
        Transform.Position = new Vector3(x, y, here.Z);
    }

    private static float OutsideDeadZone(float gap, float zone)
    {
        float half = zone / 2f;
        return gap > half ? gap - half : gap < -half ? gap + half : 0f;
    }
}
