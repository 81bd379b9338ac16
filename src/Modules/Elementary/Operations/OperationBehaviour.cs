using Plumwick.Engine;

namespace Elementary;

/// <summary>
/// Tracks one operation at a time: started with a value, then finished or cancelled, each step announced. The state is
/// reset before the end is announced, so a listener may start the next operation from its callback. A call in the
/// wrong state writes a warning and changes nothing.
/// </summary>
public abstract class OperationBehaviour<T> : Component
{
    /// <summary>Raised with the operation just started.</summary>
    public event Action<T>? OnOperationStarted;

    /// <summary>Raised with the operation just cancelled, the component already idle.</summary>
    public event Action<T>? OnOperationCanceled;

    /// <summary>Raised with the operation just finished, the component already idle.</summary>
    public event Action<T>? OnOperationFinished;

    /// <summary>True while an operation runs.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>The running operation, or the default value while idle.</summary>
    public T? CurrentOperation { get; private set; }

    /// <summary>Starts <paramref name="operation"/>; while one runs it warns "Operation is already started!" and changes nothing.</summary>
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

    /// <summary>Ends the running operation as finished; while idle it warns "Operation is not started!".</summary>
    public void FinishOperation()
    {
        if (TryEnd(out var ended))
            OnOperationFinished?.Invoke(ended);
    }

    /// <summary>Ends the running operation as cancelled; while idle it warns "Operation is not started!".</summary>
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
