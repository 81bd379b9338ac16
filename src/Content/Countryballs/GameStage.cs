using System.Numerics;
using GameElements.Vessa;
using Modules.Entities.Scripts;
using Plumwick.Content.Art;
using Plumwick.Content.Levels;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Enums;
using Plumwick.MenuScene;
using Plumwick.Save;
using Plumwick.ScriptableObjects;

namespace Plumwick.Content.Countryballs;

/// <summary>
/// What the "Game" scene shows until the battle is composed: the meadow level's land with the player's ball standing
/// on its main island, wearing the skins the player has equipped and bearing the saved name, and any other balls given.
/// </summary>
public static class GameStage
{
    /// <summary>Where above the land the player's ball is stood.</summary>
    public static readonly Vector2 PlayerSpawn = new(0, 0);

    /// <summary>Builds the land, the player's ball and <paramref name="others"/> into the scene being built; returns the stage, the player first.</summary>
    public static BallStage Build(EngineRuntime runtime, DiContainer project, KelmGameContext context, SceneContext scene,
        IEnumerable<StagedBall>? others = null)
    {
        var art = project.Resolve<ArtLibrary>();
        var catalogs = project.Resolve<GameCatalogs>();
        LandBuilder.Build(runtime, LevelLandReader.Load(Path.Combine(AppContext.BaseDirectory, LandPreviewScene.LevelFile)), art);
        var player = new StagedBall(
            CountryballTemplates.Player(runtime, art), PlayerSpawn, project.Resolve<PlayerNameSaveData>().Name ?? "Player",
            Equipped<Countries, CountryballData>(project, catalogs.Countries.Get, catalogs.StartCountry),
            Equipped<EmotionTypes, EmotionData>(project, catalogs.Emotions.Get, catalogs.StartEmotion),
            Equipped<HatTypes, HatData>(project, catalogs.Hats.Get, catalogs.StartHat),
            Equipped<WeaponTypes, WeaponData>(project, catalogs.Weapons.Get, catalogs.StartWeapon),
            EntityColor.Blue);
        return BallStage.Build(runtime, catalogs.Colors, context, scene, [player, .. others ?? []]);
    }

    // The skin the player's inventory marks as worn; the category's start skin when none is.
    private static TData Equipped<TKey, TData>(DiContainer project, Func<TKey, TData?> find, StartSkinsDataCollection start)
        where TKey : struct, Enum
        where TData : SkinData
    {
        foreach (var (key, status) in project.Resolve<SkinsSaveData<TKey>>().Skins)
        {
            if (status.Status == ShopCellStatus.Selected && find(key) is { } worn)
                return worn;
        }
        return (TData)start.StartData;
    }
}
