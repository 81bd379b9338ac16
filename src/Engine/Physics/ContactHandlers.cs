namespace Plumwick.Engine.Physics;

/// <summary>
/// The components of each object that handle contact or trigger events, in component order, picked once and picked
/// again only after the object's components change: every touching pair raises events on both sides every step, and
/// a ball carries dozens of components of which one or two listen. A component added while an event is being
/// delivered hears the events after it.
/// </summary>
internal sealed class ContactHandlers
{
    private readonly Dictionary<SceneObject, Entry> _entries = [];

    /// <summary>The components of <paramref name="target"/> that handle collisions or triggers, as its components stand.</summary>
    public Component[] Of(SceneObject target)
    {
        if (_entries.TryGetValue(target, out var entry) && entry.Version == target.ComponentsVersion)
            return entry.Handlers;
        var handlers = target.Components.Where(c => c is ICollisionHandler2D or ITriggerHandler2D).ToArray();
        _entries[target] = new Entry(target.ComponentsVersion, handlers);
        return handlers;
    }

    /// <summary>Drops what was picked for <paramref name="target"/>, whose collider is being switched off.</summary>
    public void Forget(SceneObject target) => _entries.Remove(target);

    private readonly record struct Entry(int Version, Component[] Handlers);
}
