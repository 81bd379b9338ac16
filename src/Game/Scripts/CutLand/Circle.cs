using System.Collections;
using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Physics;

namespace Plumwick.CutLand;

/// <summary>
/// A pooled cut polygon: a regular polygon on its own polygon collider, sized and turned by its object's transform.
/// Busy for half a second after each placement.
/// </summary>
public sealed class Circle : Component
{
    private const float BusySeconds = 0.5f;

    [Authored] private PolygonCollider2D? _collider;

    /// <summary>Number of sides of the polygon.</summary>
    [field: Authored] public int Sides { get; set; } = 3;

    /// <summary>The polygon collider that holds the cut outline.</summary>
    public PolygonCollider2D Collider
    {
        get => _collider ?? throw new InvalidOperationException($"The cut polygon '{SceneObject.Name}' has no collider set.");
        set => _collider = value;
    }

    /// <summary>True when the polygon may be taken for a new cut.</summary>
    public bool IsFree { get; private set; }

    /// <summary>Makes the regular polygon of <see cref="Sides"/> sides at unit scale with no offset.</summary>
    public void CreateCircle() => Collider.CreatePrimitive(Sides, Vector2.One, Vector2.Zero);

    /// <summary>Places the polygon at a world position and keeps it busy for half a second.</summary>
    public void SetPosition(Vector3 position)
    {
        IsFree = false;
        Transform.Position = position;
        StartRoutine(DelayForFree());
    }

    /// <summary>Waits half a second, then frees the polygon.</summary>
    public IEnumerator DelayForFree()
    {
        yield return Wait.Seconds(BusySeconds);
        IsFree = true;
    }

    /// <inheritdoc />
    protected override void OnCreated() => IsFree = true;

    /// <inheritdoc />
    protected override void OnFirstFrame() => CreateCircle();
}
