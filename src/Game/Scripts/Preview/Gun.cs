using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.UI;

namespace Plumwick.Preview;

/// <summary>A gun prototype that points where the joystick points, keeps its angle when the stick rests, and can throw its player back.</summary>
public sealed class Gun : Component
{
    [Authored] private float _force;
    [Authored] private Player? _player;
    [Authored] private Joystick? _joystick;
    [Authored] private Transform? _transform;

    /// <summary>The speed the recoil throws the player at.</summary>
    public float Force { get => _force; set => _force = value; }

    /// <summary>The player thrown back.</summary>
    public Player? Player { get => _player; set => _player = value; }

    /// <summary>The stick that aims.</summary>
    public Joystick? Joystick { get => _joystick; set => _joystick = value; }

    /// <summary>The gun's transform, which need not be this object's; this object's own when not set.</summary>
    public new Transform? Transform { get => _transform; set => _transform = value; }

    /// <summary>The angle to show, in degrees about z: the stick's, or the current one while the stick rests.</summary>
    public float Rotation()
    {
        var direction = _joystick?.Direction ?? Vector2.Zero;
        if (direction.LengthSquared() < utility.SamePointDistanceSquared)
            return Aimed.EulerAngles.Z;
        return (float)(Math.Atan2(direction.Y, direction.X) * 180 / Math.PI);
    }

    /// <summary>Throws the player opposite to where the gun points.</summary>
    public void AddForce()
    {
        var right = Aimed.Right;
        (_player ?? throw new InvalidOperationException($"The gun on '{SceneObject.Name}' has no player set."))
            .Jump(-new Vector2(right.X, right.Y) * _force);
    }

    protected override void OnFrame() => Aimed.LocalEulerAngles = new Vector3(0, 0, Rotation());

    private Transform Aimed => _transform ?? base.Transform;
}
