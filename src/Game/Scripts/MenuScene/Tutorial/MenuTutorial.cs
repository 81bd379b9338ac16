using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Save;

namespace Plumwick.MenuScene.Tutorial;

/// <summary>
/// Guides a new player through the menu in two stages kept in the tutorial record: until the first battle is started
/// the hand points at the battle button; after that three steps follow one another until the third is done, which is
/// saved at once and announced as <see cref="Complete"/>. A visit left in the middle of the steps starts them again from
/// the first on the next visit.
/// </summary>
public sealed class MenuTutorial : Component
{
    [Authored] public TutorialPart _battlePart = null!;
    [Authored] public TutorialPart _firstPart = null!;
    [Authored] public TutorialPart _secondPart = null!;
    [Authored] public TutorialPart _thirdPart = null!;
    [Authored] public SceneObject _canvas = null!;
    [Inject] private TutorialSaveData _tutorialSaveData = null!;
    [Inject] private SaveSystem _saveSystem = null!;

    /// <summary>The menu tutorial has just been finished for good.</summary>
    public event Action? Complete;

    /// <summary>Starts the second step when the first ends.</summary>
    public void OnFirstPartStopped() => _secondPart.StartPlay();

    /// <summary>Starts the third step when the second ends.</summary>
    public void OnSecondPartStopped() => _thirdPart.StartPlay();

    /// <summary>Ends the tutorial when the third step ends; only the first end saves and announces it.</summary>
    public void OnStopped()
    {
        _canvas.SetActive(false);
        if (_tutorialSaveData.MenuSecondPartComplete)
            return;
        _tutorialSaveData.MenuSecondPartComplete = true;
        _saveSystem.SaveData(_tutorialSaveData);
        Complete?.Invoke();
    }

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        _firstPart.Stopped += OnFirstPartStopped;
        _secondPart.Stopped += OnSecondPartStopped;
        _thirdPart.Stopped += OnStopped;
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        _firstPart.Stopped -= OnFirstPartStopped;
        _secondPart.Stopped -= OnSecondPartStopped;
        _thirdPart.Stopped -= OnStopped;
    }

    /// <inheritdoc />
    protected override void OnFirstFrame()
    {
        if (!_tutorialSaveData.MenuFirstPartComplete)
        {
            _canvas.SetActive(true);
            _battlePart.StartPlay();
        }
        else if (!_tutorialSaveData.MenuSecondPartComplete)
        {
            _canvas.SetActive(true);
            _firstPart.StartPlay();
        }
        else
        {
            _canvas.SetActive(false);
        }
    }
}
