using Plumwick.Engine;

namespace Elementary;

/// <summary>Six events of different argument types on one object; a base holds them, a proxy forwards to another.</summary>
public abstract class MultiEventReceiver : Component
{
    public abstract event Action? OnEventReceived;

    public abstract event Action<bool>? OnBoolReceived;

    public abstract event Action<int>? OnIntReceived;

    public abstract event Action<float>? OnFloatReceived;

    public abstract event Action<string?>? OnStringReceived;

    public abstract event Action<object?>? OnObjectReceived;
}
