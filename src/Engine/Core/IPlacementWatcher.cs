namespace Plumwick.Engine;

/// <summary>Hears that a transform's world placement changed, directly or through a parent.</summary>
internal interface IPlacementWatcher
{
    /// <summary>Called on every change of the watched transform's world placement; should only take note.</summary>
    void PlacementChanged();
}
