using Plumwick.Elementary;
using Plumwick.Enums;
using Plumwick.Interfaces;

namespace Plumwick.Components;

/// <summary>Raises the colour relay.</summary>
public sealed class ColorInitializeComponent : FacadeComponent<ColorEventReceiver>, IColorInitializeComponent
{
    /// <inheritdoc />
    public void Initialize(EntityColor color) => Receiver.Call(color);
}
