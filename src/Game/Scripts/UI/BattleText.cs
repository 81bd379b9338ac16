/*
 * Animates a caption by scale alone: InitGame shrinks it to nothing, and StartGame runs a routine
 * that grows it, holds it and shrinks it again.
 */
using System.Collections;
using GameElements;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Tweens;
using Plumwick.Engine.UI;
using Plumwick.Save;

namespace Plumwick.UI;

/// <summary>The caption that pops up when a regular battle starts, stays a moment and shrinks away.</summary>
public sealed class BattleText : Component, IGameInitElement, IGameStartElement
{
    [Authored] public Label _text = null!;
    [Authored] public float _appearTime = 0.4f;
    [Authored] public float _existTime = 1.2f;
    [Authored] public Ease _appearEase = Ease.OutBack;
    [Authored] public Ease _disappearEase = Ease.InBack;
    [Inject] private TutorialSaveData _tutorialSaveData = null!;

    /// <inheritdoc />
    public void InitGame(IGameContext context) => _text.Transform.LocalScale = System.Numerics.Vector3.Zero;

    /// <inheritdoc />
    public void StartGame(IGameContext context)
    {
        // Without the saved flag the routine never starts, so the caption stays at the zero scale
        // set in InitGame.
        if (_tutorialSaveData.GameComplete)
            StartRoutine(Show());
    }

    private IEnumerator Show()
    {
        var appear = _text.Transform.ScaleTo(1f, _appearTime).WithEase(_appearEase);
        // The hold is counted from the end of the growth: with the default times, shrinking begins
        // about 1.6 seconds after the start and ends near 2.0.
        yield return Wait.Until(() => !appear.IsActive);
        yield return Wait.Seconds(_existTime);
        _text.Transform.ScaleTo(0f, _appearTime).WithEase(_disappearEase);
    }
}
