namespace Plumwick.Content.Art.Ui;

/// <summary>The pictures only the menu shows.</summary>
public enum MenuPicture
{
    /// <summary>A band of soft clouds that repeats across, drifting over the menu's sky.</summary>
    Clouds,
    /// <summary>The tutorial's pointing hand, finger up.</summary>
    Hand,
    /// <summary>A play triangle on a screen: watch an advertisement.</summary>
    Video,
    /// <summary>Two crossed swords: to battle.</summary>
    Swords,
    /// <summary>A pencil: the name can be edited.</summary>
    Pencil,
    /// <summary>The soft round stage the showcase ball stands on.</summary>
    Pedestal,
}
