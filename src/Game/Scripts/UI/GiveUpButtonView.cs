using GameElements;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.UI;
using Plumwick.Save;
using Plumwick.Services;

namespace Plumwick.UI;

/// <summary>The give-up button of a regular battle: hidden until the battle starts, and never in the tutorial battle.</summary>
public sealed class GiveUpButtonView : Component, IGameInitElement, IGameStartElement, IGameFinishElement
{
    [Authored] public Button _button = null!;
    [Inject] private GiveUpService _giveUpService = null!;
    [Inject] private TutorialSaveData _tutorialSaveData = null!;

    /// <inheritdoc />
    public void InitGame(IGameContext context) => _button.SceneObject.SetActive(false);

    /// <inheritdoc />
    public void StartGame(IGameContext context)
    {
        if (_tutorialSaveData.GameComplete)
            _button.SceneObject.SetActive(true);
        _button.OnClick.AddListener(_giveUpService.GiveUp);
    }

    /// <inheritdoc />
    public void FinishGame(IGameContext context) => _button.OnClick.RemoveListener(_giveUpService.GiveUp);
}
