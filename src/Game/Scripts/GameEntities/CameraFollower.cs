using Plumwick.Components;

namespace Plumwick.GameEntities;

/// <summary>Keeps its object (the sky behind the battle, say) at the offset from the target that it had on its first frame.</summary>
public sealed class CameraFollower : OffsetFollower
{
    /// <inheritdoc />
    protected override void OnFirstFrame() => MeasureOffset();
}
