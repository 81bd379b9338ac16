using Plumwick.Engine;

namespace Elementary;

/// <summary>An action with a value that lives on a scene object.</summary>
public abstract class ActionBehaviour<T> : Component, IAction<T>
{
    /// <summary>Does the action with <paramref name="args"/>.</summary>
    public abstract void Do(T args);
}
