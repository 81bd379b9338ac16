using Plumwick.Engine.Rendering;
using Plumwick.Enums;

namespace Plumwick.ScriptableObjects;

/// <summary>A country's flag skin.</summary>
public sealed class CountryballData(Countries country, Sprite? sprite = null) : SkinData(sprite)
{
    public Countries Country { get; } = country;
}
