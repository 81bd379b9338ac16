namespace Plumwick.Engine.UI;

/// <summary>
/// An event of a control (a click). Listeners run in the order they were added; one added twice runs twice; removing
/// takes out the last occurrence; a listener added or removed during a raise takes effect from the next raise.
/// An exception from a listener ends the raise and reaches the raiser.
/// </summary>
public sealed class UiEvent
{
    private readonly ListenerList<Action> _listeners = new();

    /// <summary>Number of listeners.</summary>
    public int ListenerCount => _listeners.Count;

    /// <summary>Appends a listener.</summary>
    public void AddListener(Action listener) => _listeners.Add(listener);

    /// <summary>Removes the last occurrence of a listener; nothing happens when it is absent.</summary>
    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Calls the listeners in order.</summary>
    public void Invoke()
    {
        foreach (var listener in _listeners.Snapshot)
            listener();
    }
}
