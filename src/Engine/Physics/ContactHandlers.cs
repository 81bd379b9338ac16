namespace Plumwick.Engine.Physics;

/// <summary>
/// The components of each object that handle contact or trigger events, in component order, picked once and picked
/// again only after the object's components change: every touching pair raises events on both sides every step, and
/// a ball carries dozens of components of which one or two listen. A component added while an event is being
/// delivered hears the events after it. What was picked stays while the object lives, its colliders switched off and
/// on again (a pooled bomb comes back all battle long); destroyed objects are let go of as the cache grows.
/// </summary>
internal sealed class ContactHandlers
{
    private const int LeastSweepSize = 64;

    private readonly Dictionary<SceneObject, Entry> _entries = [];
    private readonly List<SceneObject> _destroyed = [];
    private int _sweepAt = LeastSweepSize;

    /// <summary>How many objects the cache holds handlers for.</summary>
    internal int Count => _entries.Count;

    /// <summary>The components of <paramref name="target"/> that handle collisions or triggers, as its components stand.</summary>
    public Component[] Of(SceneObject target)
    {
        if (_entries.TryGetValue(target, out var entry) && entry.Version == target.ComponentsVersion)
            return entry.Handlers;
        var handlers = Pick(target.Components);
        _entries[target] = new Entry(target.ComponentsVersion, handlers);
        if (_entries.Count >= _sweepAt)
            SweepDestroyed();
        return handlers;
    }

    private static Component[] Pick(IReadOnlyList<Component> components)
    {
        int count = 0;
        for (int i = 0; i < components.Count; i++)
        {
            if (Handles(components[i]))
                count++;
        }
        if (count == 0)
            return [];
        var handlers = new Component[count];
        count = 0;
        for (int i = 0; i < components.Count; i++)
        {
            if (Handles(components[i]))
                handlers[count++] = components[i];
        }
        return handlers;
    }

    private static bool Handles(Component component) => component is ICollisionHandler2D or ITriggerHandler2D;

    // Run once the cache has doubled since the last sweep, so that it stays within twice the living objects it holds.
    private void SweepDestroyed()
    {
        foreach (var target in _entries.Keys)
        {
            if (target.IsDestroyed)
                _destroyed.Add(target);
        }
        foreach (var target in _destroyed)
            _entries.Remove(target);
        _destroyed.Clear();
        _sweepAt = Math.Max(LeastSweepSize, 2 * _entries.Count);
    }

    private readonly record struct Entry(int Version, Component[] Handlers);
}
