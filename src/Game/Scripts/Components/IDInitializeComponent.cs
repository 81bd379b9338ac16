using Elementary;
using Plumwick.Interfaces;

namespace Plumwick.Components;

/// <summary>Raises the identifier relay.</summary>
public sealed class IDInitializeComponent : FacadeComponent<EventReceiver_String>, IIDInitializer
{
    /// <inheritdoc />
    public void Initialize(string id) => Receiver.Call(id);
}
