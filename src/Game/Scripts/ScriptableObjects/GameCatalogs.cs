namespace Plumwick.ScriptableObjects;

/// <summary>Every authored catalog of the game, loaded once at start-up and never changed.</summary>
public sealed class GameCatalogs
{
    public required CountryballCollectionData Countries { get; init; }

    public required EmotionsCollectionData Emotions { get; init; }

    public required HatsCollectionData Hats { get; init; }

    public required WeaponCollectionData Weapons { get; init; }

    public required ShopDataCollection CountriesShop { get; init; }

    public required ShopDataCollection EmotionsShop { get; init; }

    public required ShopDataCollection HatsShop { get; init; }

    public required ShopDataCollection WeaponsShop { get; init; }

    public required DivisionsBackgrounds CellBackgrounds { get; init; }

    public required StartSkinsDataCollection StartCountry { get; init; }

    public required StartSkinsDataCollection StartEmotion { get; init; }

    public required StartSkinsDataCollection StartHat { get; init; }

    public required StartSkinsDataCollection StartWeapon { get; init; }

    public required LeagueDataCollection Leagues { get; init; }

    /// <summary>The battle settings of regular battles, per division.</summary>
    public required LevelsDataCollection Levels { get; init; }

    /// <summary>The battle settings of the tutorial battle, per division.</summary>
    public required LevelsDataCollection TutorialLevels { get; init; }

    public required NamesData Names { get; init; }

    public required GameObjectsColorsData Colors { get; init; }
}
