using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.UI;

namespace Plumwick.Preview;

/// <summary>A gun prototype that points where the joystick points, keeps its angle when the stick rests, and can throw its player back.</summary>
public sealed class Gun : Component
{
    /// <summary>The speed the recoil throws the player at.</summary>
    [field: Authored] public float Force { get; set; }

    /// <summary>The player thrown back.</summary>
    [field: Authored] public Player? Player { get; set; }

    /// <summary>The stick that aims.</summary>
    [field: Authored] public Joystick? Joystick { get; set; }

    /// <summary>The gun's transform, which need not be this object's; this object's own when not set.</summary>
    [field: Authored] public new Transform? Transform { get; set; }

    /// <summary>The angle to show, in degrees about z: the stick's, or the current one while the stick rests.</summary>
    public float Rotation()
    {
        var direction = Joystick?.Direction ?? Vector2.Zero;
        if (direction.LengthSquared() < utility.SamePointDistanceSquared)
            return Aimed.EulerAngles.Z;
        return (float)(Math.Atan2(direction.Y, direction.X) * 180 / Math.PI);
    }

    /// <summary>Throws the player opposite to where the gun points.</summary>
    public void AddForce()
    {
        var right = Aimed.Right;
        (Player ?? throw new InvalidOperationException($"The gun on '{SceneObject.Name}' has no player set."))
            .Jump(-new Vector2(right.X, right.Y) * Force);
    }

    protected override void OnFrame() => Aimed.LocalEulerAngles = new Vector3(0, 0, Rotation());

    private Transform Aimed => Transform ?? base.Transform;
}
