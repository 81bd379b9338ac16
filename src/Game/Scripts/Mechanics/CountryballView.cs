using Plumwick.ScriptableObjects;
using Plumwick.StringFields;

namespace Plumwick.Mechanics;

/// <summary>Shows the country's flag on the ball.</summary>
public sealed class CountryballView : MaterialSlotView<CountryballData>
{
    /// <inheritdoc />
    protected override string Slot => CountryballMaterialFieldsNames.Flag;
}
