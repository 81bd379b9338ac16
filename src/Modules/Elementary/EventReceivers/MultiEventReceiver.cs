using Plumwick.Engine;

namespace Elementary;

/// <summary>Six events of different argument types on one object; a base holds them, a proxy forwards to another.</summary>
public abstract class MultiEventReceiver : Component
{
    /// <summary>The callbacks of messages without an argument.</summary>
    public abstract event Action? OnEventReceived;

    /// <summary>The callbacks of messages with a bool.</summary>
    public abstract event Action<bool>? OnBoolReceived;

    /// <summary>The callbacks of messages with an int.</summary>
    public abstract event Action<int>? OnIntReceived;

    /// <summary>The callbacks of messages with a float.</summary>
    public abstract event Action<float>? OnFloatReceived;

    /// <summary>The callbacks of messages with a string (or null).</summary>
    public abstract event Action<string?>? OnStringReceived;

    /// <summary>The callbacks of messages with any object (or null).</summary>
    public abstract event Action<object?>? OnObjectReceived;
}
