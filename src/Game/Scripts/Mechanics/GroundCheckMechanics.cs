using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Physics;

namespace Plumwick.Mechanics;

/// <summary>Tells whether the ball stands on something: any ground collider within a small circle at its feet.</summary>
public sealed class GroundCheckMechanics : Component
{
    // One slot is enough: the question is only whether anything is there.
    private readonly Collider2D[] _found = new Collider2D[1];

    /// <summary>Layers that count as ground.</summary>
    [field: Authored] public int LayerMask { get; set; }

    /// <summary>Radius of the test circle.</summary>
    [field: Authored] public float Radius { get; set; }

    /// <summary>Where the circle is centred.</summary>
    [field: Authored] public Transform Center { get; set; } = null!;

    /// <summary>True when at least one ground collider overlaps the circle.</summary>
    public bool CheckGround()
    {
        var centre = Center.Position;
        return PhysicsWorld2D.For(Runtime).OverlapCircle(new Vector2(centre.X, centre.Y), Radius, _found, LayerMask) > 0;
    }
}
