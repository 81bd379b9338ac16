/*
 * Prints the counter's current value once at game init, then reprints it whenever CountChanged
 * fires, until game finish unsubscribes.
 */
using System.Globalization;
using GameElements;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Other;

namespace Plumwick.UI.Adapters;

/// <summary>Shows how many enemies are still alive, as a plain number.</summary>
public sealed class AlivePlayersCountAdapter : Component, IGameInitElement, IGameFinishElement
{
    [Authored] public TextView _textView = null!;
    [Inject] private AliveEntityCounter _aliveEntityCounter = null!;

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        // Drawn before subscribing because the event reports only later changes; without this the
        // label would keep its authored text until the first one.
        Show();
        _aliveEntityCounter.CountChanged += Show;
    }

    /// <inheritdoc />
    public void FinishGame(IGameContext context) => _aliveEntityCounter.CountChanged -= Show;

    private void Show() => _textView.Show(_aliveEntityCounter.Count.ToString(CultureInfo.InvariantCulture));
}
