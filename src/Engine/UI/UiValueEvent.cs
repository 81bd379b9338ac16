namespace Plumwick.Engine.UI;

/// <summary>An event of a control that carries its new value (a text, an option index); see <see cref="UiEvent"/> for the rules.</summary>
/// <typeparam name="T">The value passed to the listeners.</typeparam>
public sealed class UiValueEvent<T>
{
    private readonly ListenerList<Action<T>> _listeners = new();

    /// <summary>Number of listeners.</summary>
    public int ListenerCount => _listeners.Count;

    /// <summary>Appends a listener.</summary>
    public void AddListener(Action<T> listener) => _listeners.Add(listener);

    /// <summary>Removes the last occurrence of a listener; nothing happens when it is absent.</summary>
    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Calls the listeners in order with <paramref name="value"/>.</summary>
    public void Invoke(T value)
    {
        foreach (var listener in _listeners.Snapshot)
            listener(value);
    }
}
