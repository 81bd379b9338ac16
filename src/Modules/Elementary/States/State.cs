using Plumwick.Engine;

namespace Elementary;

/// <summary>A state on a scene object; the plain state does nothing when entered or exited.</summary>
public class State : Component, IState
{
    /// <summary>Enters the state; the plain state does nothing.</summary>
    public virtual void Enter()
    {
    }

    /// <summary>Exits the state; the plain state does nothing.</summary>
    public virtual void Exit()
    {
    }
}
