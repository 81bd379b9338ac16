using Plumwick.Engine.Rendering;
using Plumwick.Enums;

namespace Plumwick.ScriptableObjects;

/// <summary>The shop-cell background of each division.</summary>
public sealed class DivisionsBackgrounds(IReadOnlyDictionary<Divisions, Sprite?> sprites)
{
    private readonly Dictionary<Divisions, Sprite?> _sprites = new(sprites);

    /// <summary>The background of a cell whose offer unlocks in <paramref name="division"/>.</summary>
    /// <exception cref="KeyNotFoundException">The division has no background.</exception>
    public Sprite? Get(Divisions division) => _sprites[division];
}
