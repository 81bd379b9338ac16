namespace Plumwick.Engine.UI;

/// <summary>
/// Ordered listeners: adding appends (the same listener may stand twice and is then called twice), removing takes out
/// its last occurrence and ignores an absent one, and a raise calls exactly the listeners present when it began.
/// </summary>
internal sealed class ListenerList<TListener> where TListener : Delegate
{
    private TListener[] _listeners = [];

    public int Count => _listeners.Length;

    public void Add(TListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners = [.. _listeners, listener];
    }

    public void Remove(TListener listener)
    {
        int index = Array.LastIndexOf(_listeners, listener);
        if (index >= 0)
            _listeners = [.. _listeners[..index], .. _listeners[(index + 1)..]];
    }

    public void Clear() => _listeners = [];

    // The array is replaced on every change, so the snapshot a raise walks never changes under it.
    public TListener[] Snapshot => _listeners;
}
