using System.Numerics;
using Plumwick.Engine.Physics;

namespace Plumwick.Engine.Physics3D;

/// <summary>
/// The 3D colliders of one engine run and the queries over them. There is no 3D simulation: colliders are shapes that
/// queries test as they stand, in the order they were enabled.
/// </summary>
public sealed class PhysicsWorld3D
{
    private readonly List<ShapedCollider3D> _colliders = [];

    /// <summary>Whether queries that follow the global setting find triggers (on by default).</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    /// <summary>Number of colliders in the world.</summary>
    public int ColliderCount => _colliders.Count;

    /// <summary>The run's 3D world, made and added as a system the first time it is asked for.</summary>
    public static PhysicsWorld3D For(EngineRuntime runtime) => runtime.GetOrAddSystem(static _ => new PhysicsWorld3D());

    /// <summary>
    /// Writes the colliders of <paramref name="layerMask"/> that overlap (or touch) the sphere into
    /// <paramref name="results"/> from index 0 and returns how many; stops when the buffer is full. A negative radius
    /// overlaps nothing. Allocates nothing.
    /// </summary>
    public int OverlapSphere(Vector3 centre, float radius, Collider3D?[] results, int layerMask = PhysicsLayers.AllLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        ArgumentNullException.ThrowIfNull(results);
        if (!(radius >= 0))
            return 0;
        bool findTriggers = triggers == QueryTriggerInteraction.Collide
                            || (triggers == QueryTriggerInteraction.UseGlobal && QueriesHitTriggers);
        float reachSquared = radius * radius;
        int count = 0;
        foreach (var collider in _colliders)
        {
            if (count == results.Length)
                break;
            if (!PhysicsLayers.Includes(layerMask, collider.Layer) || (collider.IsTrigger && !findTriggers))
                continue;
            if (Vector3.DistanceSquared(collider.ClosestPoint(centre), centre) <= reachSquared)
                results[count++] = collider;
        }
        return count;
    }

    internal void Add(ShapedCollider3D collider) => _colliders.Add(collider);

    internal void Remove(ShapedCollider3D collider) => _colliders.Remove(collider);
}
