using Elementary;
using GameElements;
using Plumwick.Engine;

namespace Plumwick.UI.Adapters;

/// <summary>Writes whatever name the ball is given on its label.</summary>
public sealed class EntityNameAdapter : Component, IGameInitElement, IGameFinishElement
{
    [Authored] public TextView _textView = null!;
    [Authored] public EventReceiver_String _nameReceiver = null!;

    /// <inheritdoc />
    public void InitGame(IGameContext context) => _nameReceiver.OnEvent += _textView.Show;

    /// <inheritdoc />
    public void FinishGame(IGameContext context) => _nameReceiver.OnEvent -= _textView.Show;
}
