namespace Plumwick.Services;

/// <summary>Carries the give-up button's press to whoever ends the battle.</summary>
public sealed class GiveUpService
{
    /// <summary>Raised on every <see cref="GiveUp"/>.</summary>
    public event Action? GiveUpClicked;

    /// <summary>The player gives the battle up.</summary>
    public void GiveUp() => GiveUpClicked?.Invoke();
}
