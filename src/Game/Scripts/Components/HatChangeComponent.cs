using Plumwick.Elementary;
using Plumwick.Interfaces;
using Plumwick.ScriptableObjects;

namespace Plumwick.Components;

/// <summary>Raises the hat relay.</summary>
public sealed class HatChangeComponent : FacadeComponent<HatDataEventReceiver>, IHatChangeComponent
{
    /// <inheritdoc />
    public void Change(HatData hatData) => Receiver.Call(hatData);
}
