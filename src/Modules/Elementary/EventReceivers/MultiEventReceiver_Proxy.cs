using Plumwick.Engine;

namespace Elementary;

/// <summary>
/// Subscribes callbacks on another receiver (a base or a further proxy), so that they stand in the target's lists.
/// </summary>
public sealed class MultiEventReceiver_Proxy : MultiEventReceiver
{
    [Authored] private MultiEventReceiver? receiver;

    /// <summary>The receiver subscriptions are forwarded to.</summary>
    public MultiEventReceiver? Receiver
    {
        get => receiver;
        set => receiver = value;
    }

    /// <summary>Forwarded to the target receiver: the callback stands in (or leaves) the target's own list; no target set fails.</summary>
    public override event Action? OnEventReceived
    {
        add => Target.OnEventReceived += value;
        remove => Target.OnEventReceived -= value;
    }

    /// <summary>Forwarded to the target receiver: the callback stands in (or leaves) the target's own list; no target set fails.</summary>
    public override event Action<bool>? OnBoolReceived
    {
        add => Target.OnBoolReceived += value;
        remove => Target.OnBoolReceived -= value;
    }

    /// <summary>Forwarded to the target receiver: the callback stands in (or leaves) the target's own list; no target set fails.</summary>
    public override event Action<int>? OnIntReceived
    {
        add => Target.OnIntReceived += value;
        remove => Target.OnIntReceived -= value;
    }

    /// <summary>Forwarded to the target receiver: the callback stands in (or leaves) the target's own list; no target set fails.</summary>
    public override event Action<float>? OnFloatReceived
    {
        add => Target.OnFloatReceived += value;
        remove => Target.OnFloatReceived -= value;
    }

    /// <summary>Forwarded to the target receiver: the callback stands in (or leaves) the target's own list; no target set fails.</summary>
    public override event Action<string?>? OnStringReceived
    {
        add => Target.OnStringReceived += value;
        remove => Target.OnStringReceived -= value;
    }

    /// <summary>Forwarded to the target receiver: the callback stands in (or leaves) the target's own list; no target set fails.</summary>
    public override event Action<object?>? OnObjectReceived
    {
        add => Target.OnObjectReceived += value;
        remove => Target.OnObjectReceived -= value;
    }

    // The end of the proxy chain. A chain that leads back to a proxy already passed would forward forever.
    private MultiEventReceiver Target
    {
        get
        {
            var passed = new List<MultiEventReceiver_Proxy>();
            MultiEventReceiver? current = this;
            while (current is MultiEventReceiver_Proxy proxy)
            {
                if (passed.Contains(proxy))
                    throw new InvalidOperationException($"The receivers of '{SceneObject.Name}' lead back to themselves.");
                passed.Add(proxy);
                current = proxy.receiver ?? throw new InvalidOperationException(
                    $"MultiEventReceiver_Proxy on '{proxy.SceneObject.Name}' has no receiver set.");
            }
            return current;
        }
    }
}
