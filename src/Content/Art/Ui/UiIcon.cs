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
}
