using Plumwick.Engine;

namespace Plumwick.Components;

/// <summary>
/// A part of a countryball's facade: its one operation raises <typeparamref name="TRelay"/> with its argument, so the
/// mechanics listening there have done their work when the operation returns. It checks nothing and holds no state.
/// </summary>
public abstract class FacadeComponent<TRelay> : Component
    where TRelay : Component
{
    /// <summary>The relay this part raises; set on the template.</summary>
    [field: Authored] public TRelay Receiver { get; set; } = null!;
}
