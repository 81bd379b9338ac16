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
    /// <summary>The ball's flag relay.</summary>
    [field: Authored] public CountryballDataEventReceiver CountryballDataEventReceiver { get; set; } = null!;

    /// <summary>The ball's face relay.</summary>
    [field: Authored] public EmotionsDataEventReceiver EmotionsDataEventReceiver { get; set; } = null!;

    /// <summary>The view whose face the eyes open to.</summary>
    [field: Authored] public EmotionsView EmotionsView { get; set; } = null!;

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        PrepareWait();
        CountryballDataEventReceiver.Event += OnCountryballChanged;
        EmotionsDataEventReceiver.Event += OnEmotionChanged;
    }

    /// <inheritdoc />
    public void StartGame(IGameContext context) => Blink();

    /// <inheritdoc />
    public void FinishGame(IGameContext context)
    {
        if (CountryballDataEventReceiver is not null)
            CountryballDataEventReceiver.Event -= OnCountryballChanged;
        if (EmotionsDataEventReceiver is not null)
            EmotionsDataEventReceiver.Event -= OnEmotionChanged;
    }

    /// <summary>Restarts the blink after a flag change.</summary>
    public void OnCountryballChanged(CountryballData data) => Blink();

    /// <summary>Restarts the blink after a face change.</summary>
    public void OnEmotionChanged(EmotionData data) => Blink();

    /// <inheritdoc />
    protected override Texture? FaceToRestore(Material material) => EmotionsView.Texture;
}
