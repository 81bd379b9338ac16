using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Physics;

namespace Plumwick.Mechanics;

/// <summary>Tells whether the ball stands on something: any ground collider within a small circle at its feet.</summary>
public sealed class GroundCheckMechanics : Component
{
    [Authored] private int _layerMask;
    [Authored] private float _radius;
    [Authored] private Transform _center = null!;

    // One slot is enough: the question is only whether anything is there.
    private readonly Collider2D[] _found = new Collider2D[1];

    /// <summary>Layers that count as ground.</summary>
    public int LayerMask { get => _layerMask; set => _layerMask = value; }

    /// <summary>Radius of the test circle.</summary>
    public float Radius { get => _radius; set => _radius = value; }

    /// <summary>Where the circle is centred.</summary>
    public Transform Center { get => _center; set => _center = value; }

    /// <summary>True when at least one ground collider overlaps the circle.</summary>
    public bool CheckGround()
    {
        var centre = _center.Position;
        return PhysicsWorld2D.For(Runtime).OverlapCircle(new Vector2(centre.X, centre.Y), _radius, _found, _layerMask) > 0;
    }
}
