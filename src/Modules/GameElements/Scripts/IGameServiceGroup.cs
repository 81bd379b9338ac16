namespace GameElements;

/// <summary>Stands for the services it yields; it is not an element and is never registered itself.</summary>
public interface IGameServiceGroup
{
    /// <summary>The services the group stands for, read at registration and at unregistration; nulls are skipped.</summary>
    IEnumerable<object?> GetServices();
}
