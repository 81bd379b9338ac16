using Plumwick.Engine;

namespace Elementary;

/// <summary>
/// Tracks one operation at a time: started with a value, then finished or cancelled, each step announced. The state is
/// reset before the end is announced, so a listener may start the next operation from its callback. A call in the
/// wrong state writes a warning and changes nothing.
/// </summary>
public abstract class OperationBehaviour<T> : Component
{
    public event Action<T>? OnOperationStarted;

    public event Action<T>? OnOperationCanceled;

    public event Action<T>? OnOperationFinished;

    /// <summary>True while an operation runs.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>The running operation, or the default value while idle.</summary>
    public T? CurrentOperation { get; private set; }

    public void StartOperation(T operation)
    {
        if (IsStarted)
        {
            Runtime.Log.Warning("Operation is already started!", this);
            return;
        }
        IsStarted = true;
        CurrentOperation = operation;
        OnOperationStarted?.Invoke(operation);
    }

    public void FinishOperation()
    {
        if (TryEnd(out var ended))
            OnOperationFinished?.Invoke(ended);
    }

    public void CancelOperation()
    {
        if (TryEnd(out var ended))
            OnOperationCanceled?.Invoke(ended);
    }

    private bool TryEnd(out T ended)
    {
        ended = CurrentOperation!;
        if (!IsStarted)
        {
            Runtime.Log.Warning("Operation is not started!", this);
            return false;
        }
        IsStarted = false;
        CurrentOperation = default;
        return true;
    }
}
