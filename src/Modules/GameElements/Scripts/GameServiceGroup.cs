namespace GameElements;

/// <summary>A fixed service group; the sequence is walked when the group is registered, not copied before.</summary>
public sealed class GameServiceGroup(IEnumerable<object?> services) : IGameServiceGroup
{
    private readonly IEnumerable<object?> services = services;

    /// <inheritdoc />
    public IEnumerable<object?> GetServices() => services;
}
