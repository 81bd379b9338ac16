using System.Numerics;

namespace Plumwick.Content.Ui.Battle;

/// <summary>Where the battle screens' controls sit in the 1920x1080 reference canvas (centres, y up), for the scene and its window tests.</summary>
public static class BattleLayout
{
    /// <summary>The middle of the screen.</summary>
    public static readonly Vector2 Centre = new(960f, 540f);

    /// <summary>The whole reference screen.</summary>
    public static readonly Vector2 Screen = new(1920f, 1080f);

    /// <summary>The give-up button, top left.</summary>
    public static readonly Vector2 GiveUpButton = new(130f, 990f);

    /// <summary>The player's kills, right of the give-up button.</summary>
    public static readonly Vector2 KillCounter = new(350f, 1005f);

    /// <summary>The players still fighting, beside the kills.</summary>
    public static readonly Vector2 AliveCounter = new(590f, 1005f);

    /// <summary>The first (oldest) line of the kill feed, top right below the settings button.</summary>
    public static readonly Vector2 KillFeed = new(1560f, 860f);

    /// <summary>How far apart the kill feed's lines are.</summary>
    public const float KillFeedSpacing = 72f;

    /// <summary>The ammunition panel's first cell, above the shoot stick.</summary>
    public static readonly Vector2 Ammunition = new(1500f, 500f);

    /// <summary>The popup naming the ball the player has just killed.</summary>
    public static readonly Vector2 KillPopup = new(960f, 800f);

    /// <summary>The revive offer's revive button.</summary>
    public static readonly Vector2 ReviveButton = new(960f, 330f);

    /// <summary>The revive offer's decline text.</summary>
    public static readonly Vector2 ReviveDecline = new(960f, 200f);

    /// <summary>The roulette's centre (the middle of its flat side).</summary>
    public static readonly Vector2 Roulette = new(960f, 470f);

    /// <summary>The reward window's claim button.</summary>
    public static readonly Vector2 ClaimButton = new(960f, 290f);

    /// <summary>The reward window's decline text.</summary>
    public static readonly Vector2 RewardDecline = new(960f, 160f);

    /// <summary>The win popup's continue button.</summary>
    public static readonly Vector2 PopupContinue = new(960f, 230f);

    /// <summary>The result window's continue button, clear of the advertisement banner along the bottom edge.</summary>
    public static readonly Vector2 ResultContinue = new(960f, 172f);

    /// <summary>The league-up window's continue button.</summary>
    public static readonly Vector2 LeagueUpContinue = new(960f, 190f);
}
