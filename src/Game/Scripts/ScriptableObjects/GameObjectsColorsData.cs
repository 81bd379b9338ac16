using Plumwick.Enums;
using Plumwick.GameEntities;

namespace Plumwick.ScriptableObjects;

/// <summary>The colours balls can get, each with the template of its bombs, in catalog order.</summary>
public sealed class GameObjectsColorsData(IEnumerable<KeyValuePair<EntityColor, Bullet>> objects)
{
    private readonly Dictionary<EntityColor, Bullet> _objects = new(objects);

    /// <summary>The bomb template of each colour (a read-only view); one projectile pool is built per entry.</summary>
    public IReadOnlyDictionary<EntityColor, Bullet> Objects => _objects.AsReadOnly();
}
