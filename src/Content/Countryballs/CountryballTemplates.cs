using Plumwick.Content.Art;
using Plumwick.Engine;
using Plumwick.GameEntities;
using Plumwick.Mechanics;

namespace Plumwick.Content.Countryballs;

/// <summary>
/// The countryball templates an editor would have authored: the player's ball, the enemy ball and the menu's
/// showcase ball. Copies are made through the injection container so that their services are filled.
/// </summary>
public static class CountryballTemplates
{
    /// <summary>The stats every ball starts from before its hat and weapon replace some of them.</summary>
    public static PlayerStats BaseStats => new()
    {
        Health = CountryballTuning.Health,
        MoveSpeed = CountryballTuning.MoveSpeed,
        BulletsCount = CountryballTuning.BulletCount,
        ShootForce = CountryballTuning.ShootForce,
        Damage = CountryballTuning.Damage,
        ReloadSpeed = CountryballTuning.ReloadSeconds,
    };

    /// <summary>The player's ball: both move mechanics, each on its own relay, and its element group listed first.</summary>
    public static SceneObject Player(EngineRuntime runtime, ArtLibrary art) => new BattleBall(runtime, art, CountryballKind.Player).Template;

    /// <summary>An enemy ball: circle movement only, and an element group on its root for the installer.</summary>
    public static SceneObject Enemy(EngineRuntime runtime, ArtLibrary art) => new BattleBall(runtime, art, CountryballKind.Enemy).Template;

    /// <summary>The menu's showcase ball.</summary>
    public static SceneObject Showcase(EngineRuntime runtime, ArtLibrary art) => ShowcaseBall.Build(runtime, art);
}
