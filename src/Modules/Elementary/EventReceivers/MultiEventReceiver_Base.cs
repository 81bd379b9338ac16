namespace Elementary;

/// <summary>Holds the six events and raises each from its receive operation.</summary>
public sealed class MultiEventReceiver_Base : MultiEventReceiver
{
    public override event Action? OnEventReceived;

    public override event Action<bool>? OnBoolReceived;

    public override event Action<int>? OnIntReceived;

    public override event Action<float>? OnFloatReceived;

    public override event Action<string?>? OnStringReceived;

    public override event Action<object?>? OnObjectReceived;

    public void ReceiveString(string? message) => OnStringReceived?.Invoke(message);

    public void ReceiveBool(bool message) => OnBoolReceived?.Invoke(message);

    public void ReceiveInt(int message) => OnIntReceived?.Invoke(message);

    public void ReceiveFloat(float message) => OnFloatReceived?.Invoke(message);

    public void ReceiveObject(object? obj) => OnObjectReceived?.Invoke(obj);

    public void ReceiveEvent() => OnEventReceived?.Invoke();
}
