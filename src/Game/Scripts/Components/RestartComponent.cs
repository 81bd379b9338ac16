using Elementary;
using Plumwick.Interfaces;

namespace Plumwick.Components;

/// <summary>Raises the restart relay.</summary>
public sealed class RestartComponent : FacadeComponent<EventReceiver>, IRestartComponent
{
    /// <inheritdoc />
    public void Restart() => Receiver.Call();
}
