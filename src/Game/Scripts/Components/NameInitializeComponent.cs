using Elementary;
using Plumwick.Interfaces;

namespace Plumwick.Components;

/// <summary>Raises the name relay.</summary>
public sealed class NameInitializeComponent : FacadeComponent<EventReceiver_String>, INameInitializeComponent
{
    /// <inheritdoc />
    public void Initialize(string name) => Receiver.Call(name);
}
