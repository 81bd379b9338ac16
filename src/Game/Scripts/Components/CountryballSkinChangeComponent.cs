using Plumwick.Elementary;
using Plumwick.Interfaces;
using Plumwick.ScriptableObjects;

namespace Plumwick.Components;

/// <summary>Raises the flag relay.</summary>
public sealed class CountryballSkinChangeComponent : FacadeComponent<CountryballDataEventReceiver>, ISkinChangeComponent
{
    /// <inheritdoc />
    public void Change(CountryballData data) => Receiver.Call(data);
}
