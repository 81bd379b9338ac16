using Plumwick.Engine;

namespace Elementary;

/// <summary>An action with a value that lives on a scene object.</summary>
public abstract class ActionBehaviour<T> : Component, IAction<T>
{
    public abstract void Do(T args);
}
