using Plumwick.Engine.Rendering;
using Plumwick.Enums;

namespace Plumwick.ScriptableObjects;

/// <summary>The colours balls can get, each with the tint of its projectile pool.</summary>
public sealed class GameObjectsColorsData(IReadOnlyDictionary<EntityColor, Color> colors)
{
    private readonly Dictionary<EntityColor, Color> _objects = new(colors);

    /// <summary>One projectile pool is built per entry.</summary>
    public IReadOnlyDictionary<EntityColor, Color> Objects => _objects.AsReadOnly();
}
