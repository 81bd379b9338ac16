using Plumwick.Engine;

namespace Plumwick.MenuScene.Tutorial;

/// <summary>
/// Offers the rate-us window once after the menu tutorial is finished: at the first closing of the customisation window
/// in the same menu visit. The mark is not saved; a player who leaves the menu first is not asked.
/// </summary>
public sealed class RateUsWindowTutorial : Component
{
    [Authored] public RateWindow _window = null!;
    [Authored] public MenuTutorial _menuTutorial = null!;
    private bool _complete;

    /// <summary>Shows the rate-us window when the tutorial has just been finished; false, doing nothing, otherwise.</summary>
    public bool Open()
    {
        if (!_complete)
            return false;
        _window.Appear();
        _complete = false;
        return true;
    }

    /// <summary>Marks the tutorial as finished in this visit.</summary>
    public void OnComplete() => _complete = true;

    /// <inheritdoc />
    protected override void OnEnabled() => _menuTutorial.Complete += OnComplete;

    /// <inheritdoc />
    protected override void OnDisabled() => _menuTutorial.Complete -= OnComplete;
}
