namespace Elementary;

/// <summary>
/// A list of actions and an event, both given the invocation's value: <see cref="InvokeEvent"/> does the actions
/// listed when it began, in order, then raises <see cref="OnEvent"/>.
/// </summary>
public sealed class ActionObservable<T>
{
    private readonly List<IAction<T>?> handlers = [];

    /// <summary>Raised after the actions, with the invocation's value.</summary>
    public event Action<T>? OnEvent;

    /// <summary>Appends <paramref name="handler"/>; the same action may be listed more than once.</summary>
    public void AddHandler(IAction<T>? handler) => handlers.Add(handler);

    /// <summary>Removes the first listing of <paramref name="handler"/>, if any.</summary>
    public void RemoveHandler(IAction<T>? handler) => handlers.Remove(handler);

    /// <summary>Does the listed actions in order with <paramref name="value"/>, then raises <see cref="OnEvent"/>.</summary>
    public void InvokeEvent(T value)
    {
        int count = handlers.Count;
        for (int i = 0; i < count; i++)
            (handlers[i] ?? throw MissingHandler.At(i, "handler")).Do(value);
        OnEvent?.Invoke(value);
    }
}
