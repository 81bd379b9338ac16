namespace Elementary;

/// <summary>
/// A list of actions and an event: <see cref="InvokeEvent"/> does the actions that were listed when it began, in
/// order, then raises <see cref="OnEvent"/>. An action added while it runs waits for the next invocation.
/// </summary>
public sealed class ActionObservable
{
    private readonly List<IAction?> handlers = [];

    /// <summary>Raised after the actions, on every invocation.</summary>
    public event Action? OnEvent;

    /// <summary>Appends <paramref name="handler"/>; the same action may be listed more than once.</summary>
    public void AddHandler(IAction? handler) => handlers.Add(handler);

    /// <summary>Removes the first listing of <paramref name="handler"/>, if any.</summary>
    public void RemoveHandler(IAction? handler) => handlers.Remove(handler);

    /// <summary>Does the listed actions in order, then raises <see cref="OnEvent"/>; an empty slot fails when reached.</summary>
    public void InvokeEvent()
    {
        int count = handlers.Count;
        for (int i = 0; i < count; i++)
            (handlers[i] ?? throw MissingHandler.At(i, "handler")).Do();
        OnEvent?.Invoke();
    }
}
