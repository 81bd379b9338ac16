using Plumwick.Engine;

namespace Elementary;

/// <summary>An action that lives on a scene object.</summary>
public abstract class ActionBehaviour : Component, IAction
{
    public abstract void Do();
}
