namespace Plumwick.Components;

/// <summary>Keeps its object at the offset from the target that it had when it was created.</summary>
public sealed class VisualMover : OffsetFollower
{
    /// <inheritdoc />
    protected override void OnCreated() => MeasureOffset();
}
