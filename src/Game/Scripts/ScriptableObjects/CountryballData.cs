using Plumwick.Engine.Rendering;
using Plumwick.Enums;

namespace Plumwick.ScriptableObjects;

/// <summary>A country's flag skin.</summary>
public sealed class CountryballData(Countries country, string name, Sprite? sprite = null) : SkinData(name, sprite)
{
    public Countries Country { get; } = country;
}
