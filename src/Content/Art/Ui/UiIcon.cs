namespace Plumwick.Content.Art.Ui;

/// <summary>The icons of the screens.</summary>
public enum UiIcon
{
    /// <summary>A loudspeaker with sound waves.</summary>
    Sound,
    /// <summary>A buzzing phone.</summary>
    Vibration,
    /// <summary>A gear.</summary>
    Settings,
    /// <summary>A white cross on a red disc.</summary>
    Close,
    /// <summary>A gold coin.</summary>
    Coin,
    /// <summary>A gold cup.</summary>
    Trophy,
    /// <summary>A padlock.</summary>
    Lock,
    /// <summary>A green tick.</summary>
    Check,
    /// <summary>A white plus on a green disc.</summary>
    Plus,
    /// <summary>A red disc with a white exclamation mark: something in a shop can be afforded.</summary>
    Alert,
    /// <summary>A play sign on a screen: watch an advertisement.</summary>
    Video,
    /// <summary>A red heart: health.</summary>
    Heart,
    /// <summary>A winged boot: move speed.</summary>
    Speed,
    /// <summary>A round bomb with a lit fuse: bombs per magazine.</summary>
    Bomb,
    /// <summary>A rising arrow: throw force.</summary>
    Force,
    /// <summary>A burst: damage.</summary>
    Damage,
    /// <summary>A clock: reload time.</summary>
    Reload,
}
