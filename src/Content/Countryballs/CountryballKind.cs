namespace Plumwick.Content.Countryballs;

/// <summary>Which countryball a template makes.</summary>
public enum CountryballKind
{
    /// <summary>The player's ball: both move mechanics, each on its own relay, and its own element group first.</summary>
    Player,

    /// <summary>An enemy ball: the circle movement and an element group on its root.</summary>
    Enemy,
}
