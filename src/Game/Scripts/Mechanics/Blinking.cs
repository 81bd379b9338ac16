using GameElements;
using Plumwick.Components;
using Plumwick.Elementary;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.ScriptableObjects;

namespace Plumwick.Mechanics;

/// <summary>
/// The showcase ball's blink: restarts on every flag or face change, opening the eyes to the face the view shows.
/// </summary>
public sealed class Blinking : BlinkLoop, IGameInitElement, IGameStartElement, IGameFinishElement
{
    [Authored] private CountryballDataEventReceiver? _countryballDataEventReceiver;
    [Authored] private EmotionsDataEventReceiver? _emotionsDataEventReceiver;
    [Authored] private EmotionsView? _emotionsView;

    /// <summary>The ball's flag relay.</summary>
    public CountryballDataEventReceiver? CountryballDataEventReceiver { get => _countryballDataEventReceiver; set => _countryballDataEventReceiver = value; }

    /// <summary>The ball's face relay.</summary>
    public EmotionsDataEventReceiver? EmotionsDataEventReceiver { get => _emotionsDataEventReceiver; set => _emotionsDataEventReceiver = value; }

    /// <summary>The view whose face the eyes open to.</summary>
    public EmotionsView? EmotionsView { get => _emotionsView; set => _emotionsView = value; }

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        PrepareWait();
        Wired.Require(_countryballDataEventReceiver, this, "flag relay").Event += OnCountryballChanged;
        Wired.Require(_emotionsDataEventReceiver, this, "face relay").Event += OnEmotionChanged;
    }

    /// <inheritdoc />
    public void StartGame(IGameContext context) => Blink();

    /// <inheritdoc />
    public void FinishGame(IGameContext context)
    {
        if (_countryballDataEventReceiver is not null)
            _countryballDataEventReceiver.Event -= OnCountryballChanged;
        if (_emotionsDataEventReceiver is not null)
            _emotionsDataEventReceiver.Event -= OnEmotionChanged;
    }

    /// <summary>Restarts the blink after a flag change.</summary>
    public void OnCountryballChanged(CountryballData data) => Blink();

    /// <summary>Restarts the blink after a face change.</summary>
    public void OnEmotionChanged(EmotionData data) => Blink();

    /// <inheritdoc />
    protected override Texture? FaceToRestore(Material material) => Wired.Require(_emotionsView, this, "face view").Texture;
}
