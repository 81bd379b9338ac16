namespace Plumwick.Content.Art.Ui;

/// <summary>The battle screens' own pictures.</summary>
public enum BattlePicture
{
    /// <summary>A white skull: kills in the feed and on the counter.</summary>
    Skull,
    /// <summary>A round black bomb with a lit fuse: a bomb in hand.</summary>
    Bomb,
    /// <summary>The dark socket a bomb sits in: an empty cell.</summary>
    BombSocket,
    /// <summary>Two little balls: the players still fighting.</summary>
    Crowd,
    /// <summary>A white flag on a pole: giving up.</summary>
    WhiteFlag,
    /// <summary>A fat red arrow pointing right: the way to an enemy off the screen.</summary>
    Pointer,
    /// <summary>The roulette's half wheel with its coloured wedges, the flat side down.</summary>
    Wheel,
    /// <summary>The roulette's needle, pointing right from its hub on the left.</summary>
    Needle,
    /// <summary>The revive clock's white face with its ticks.</summary>
    ClockFace,
    /// <summary>A plain disc, filled round to show the time left.</summary>
    ClockFill,
    /// <summary>Soft rays of light round a centre, behind a prize.</summary>
    Rays,
    /// <summary>A red ribbon banner for a title.</summary>
    Ribbon,
    /// <summary>The wide base of the move stick that walks sideways only.</summary>
    OvalStick,
    /// <summary>The health bar's green fill.</summary>
    HealthFill,
}
