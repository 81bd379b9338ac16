using Plumwick.Engine;

namespace Elementary;

/// <summary>An action that lives on a scene object.</summary>
public abstract class ActionBehaviour : Component, IAction
{
    /// <summary>Does the action.</summary>
    public abstract void Do();
}
