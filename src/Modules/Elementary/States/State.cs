using Plumwick.Engine;

namespace Elementary;

/// <summary>A state on a scene object; the plain state does nothing when entered or exited.</summary>
public class State : Component, IState
{
    public virtual void Enter()
    {
    }

    public virtual void Exit()
    {
    }
}
