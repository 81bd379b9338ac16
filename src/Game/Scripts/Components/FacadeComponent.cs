using Plumwick.Engine;

namespace Plumwick.Components;

/// <summary>
/// A part of a countryball's facade: its one operation raises <typeparamref name="TRelay"/> with its argument, so the
/// mechanics listening there have done their work when the operation returns. It checks nothing and holds no state.
/// </summary>
public abstract class FacadeComponent<TRelay> : Component
    where TRelay : Component
{
    [Authored] private TRelay? _receiver;

    /// <summary>The relay this part raises; set on the template.</summary>
    public TRelay? Receiver
    {
        get => _receiver;
        set => _receiver = value;
    }

    /// <summary>The wired relay; an operation on a part left unwired fails and raises nothing.</summary>
    protected TRelay Relay => Wired.Require(_receiver, this, "relay to raise");
}
