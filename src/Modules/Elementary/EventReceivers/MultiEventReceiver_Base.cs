namespace Elementary;

/// <summary>Holds the six events and raises each from its receive operation.</summary>
public sealed class MultiEventReceiver_Base : MultiEventReceiver
{
    /// <inheritdoc />
    public override event Action? OnEventReceived;

    /// <inheritdoc />
    public override event Action<bool>? OnBoolReceived;

    /// <inheritdoc />
    public override event Action<int>? OnIntReceived;

    /// <inheritdoc />
    public override event Action<float>? OnFloatReceived;

    /// <inheritdoc />
    public override event Action<string?>? OnStringReceived;

    /// <inheritdoc />
    public override event Action<object?>? OnObjectReceived;

    /// <inheritdoc />
    public void ReceiveString(string? message) => OnStringReceived?.Invoke(message);

    /// <inheritdoc />
    public void ReceiveBool(bool message) => OnBoolReceived?.Invoke(message);

    /// <inheritdoc />
    public void ReceiveInt(int message) => OnIntReceived?.Invoke(message);

    /// <inheritdoc />
    public void ReceiveFloat(float message) => OnFloatReceived?.Invoke(message);

    /// <inheritdoc />
    public void ReceiveObject(object? obj) => OnObjectReceived?.Invoke(obj);

    /// <inheritdoc />
    public void ReceiveEvent() => OnEventReceived?.Invoke();
}
