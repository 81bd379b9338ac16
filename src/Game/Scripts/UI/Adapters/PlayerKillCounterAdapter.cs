/*
 * Keeps a text view equal to the kill counter by redrawing on each change between game init and
 * game finish.
 */
using System.Globalization;
using GameElements;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.GameEntities;

namespace Plumwick.UI.Adapters;

/// <summary>Shows the player's kills as a plain number.</summary>
public sealed class PlayerKillCounterAdapter : Component, IGameInitElement, IGameFinishElement
{
    [Authored] public TextView _textView = null!;
    [Inject] private PlayerKillCounter _killCounter = null!;

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        // Draws the current value first, because the event only reports later changes and the
        // label would otherwise keep its authored text.
        Show();
        _killCounter.ValueChanged += Show;
    }

    /// <inheritdoc />
    public void FinishGame(IGameContext context) => _killCounter.ValueChanged -= Show;

    private void Show() => _textView.Show(_killCounter.Value.ToString(CultureInfo.InvariantCulture));
}
