using System.Numerics;
using Modules.Entities.Scripts;
using Plumwick.Interfaces;

namespace Plumwick.Services;

/// <summary>
/// The battle's live countryballs for proximity questions: the player and every enemy are added at set-up, a counted
/// death removes its victim. Answers where the nearest other ball is.
/// </summary>
public sealed class DistanceService
{
    // In the order added: of equal distances the earlier registered ball wins.
    private readonly List<(VessaEntity Entity, IVisual Visual)> _persons = [];

    /// <summary>Number of balls registered.</summary>
    public int Count => _persons.Count;

    /// <summary>Registers a ball by its visible body.</summary>
    /// <exception cref="ArgumentException">The ball is registered already.</exception>
    public void AddEntity(VessaEntity entity)
    {
        ArgumentNullException.ThrowIfNull(entity);
        if (IndexOf(entity) >= 0)
            throw new ArgumentException($"The ball '{entity.SceneObject.Name}' is registered already.", nameof(entity));
        _persons.Add((entity, entity.Get<IVisual>()));
    }

    /// <summary>Removes a ball; a ball not registered is ignored.</summary>
    public void RemoveEntity(VessaEntity? entity)
    {
        int index = entity is null ? -1 : IndexOf(entity);
        if (index >= 0)
            _persons.RemoveAt(index);
    }

    /// <summary>
    /// The world position (x, y) of the registered ball nearest to <paramref name="entity"/>, measured from the
    /// asker's own position to the other's visible body; the zero vector when no other ball is registered.
    /// </summary>
    public Vector2 GetClosestEnemy(VessaEntity entity)
    {
        ArgumentNullException.ThrowIfNull(entity);
        var from = entity.Transform.Position;
        Vector3? closest = null;
        float best = float.PositiveInfinity;
        foreach (var (other, visual) in _persons)
        {
            if (ReferenceEquals(other, entity))
                continue;
            var position = visual.Transform.Position;
            float distance = Vector3.DistanceSquared(from, position);
            if (closest is null || distance < best)
            {
                closest = position;
                best = distance;
            }
        }
        return closest is { } found ? new Vector2(found.X, found.Y) : Vector2.Zero;
    }

    private int IndexOf(VessaEntity entity) => _persons.FindIndex(p => ReferenceEquals(p.Entity, entity));
}
