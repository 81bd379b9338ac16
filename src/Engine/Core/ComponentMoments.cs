namespace Plumwick.Engine;

/// <summary>Every enabled component sorted into the repeating moments it takes part in, plus the first-frame queue.</summary>
internal sealed class ComponentMoments
{
    private List<Component> _firstFrameQueue = [];
    private List<Component> _firstFrameRunning = [];

    public MomentList Frame { get; } = new(Moment.Frame);

    public MomentList AfterFrame { get; } = new(Moment.AfterFrame);

    public MomentList PhysicsStep { get; } = new(Moment.PhysicsStep);

    public void Register(Component component)
    {
        var moments = ComponentKind.Of(component.GetType()).Moments;
        if ((moments & Moment.Frame) != 0)
            Frame.Add(component);
        if ((moments & Moment.AfterFrame) != 0)
            AfterFrame.Add(component);
        if ((moments & Moment.PhysicsStep) != 0)
            PhysicsStep.Add(component);
        if (!component.HasHadFirstFrame && !component.IsWaitingForFirstFrame)
        {
            component.IsWaitingForFirstFrame = true;
            _firstFrameQueue.Add(component);
        }
    }

    public void Unregister(Component component)
    {
        Frame.Remove(component);
        AfterFrame.Remove(component);
        PhysicsStep.Remove(component);
    }

    /// <summary>Takes the components waiting for their first frame; those enabled meanwhile wait for the next one.</summary>
    public List<Component> TakeFirstFrameQueue()
    {
        (_firstFrameQueue, _firstFrameRunning) = (_firstFrameRunning, _firstFrameQueue);
        _firstFrameQueue.Clear();
        return _firstFrameRunning;
    }
}
