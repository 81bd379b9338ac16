/*
 * Ties a flag sprite to its country, whose enum name becomes the skin's name when none is given.
 */
using Plumwick.Engine.Rendering;
using Plumwick.Enums;

namespace Plumwick.ScriptableObjects;

/// <summary>A country's flag skin.</summary>
public sealed class CountryballData(Countries country, Sprite? sprite = null, string? name = null)
    : SkinData(name ?? country.ToString(), sprite)
{
    public Countries Country { get; } = country;
}
