namespace Plumwick.Engine.Injection;

/// <summary>Thrown when an object asks for a type that no scope binds.</summary>
public sealed class MissingBindingException(Type missing, string requester)
    : Exception($"Nothing is bound as {missing.Name} ({missing.FullName}), which {requester} asks for.")
{
    /// <summary>The type that was asked for.</summary>
    public Type Missing { get; } = missing;

    /// <summary>Who asked.</summary>
    public string Requester { get; } = requester;
}
