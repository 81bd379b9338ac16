namespace GameElements;

/// <summary>Stands for the services it yields; it is not an element and is never registered itself.</summary>
public interface IGameServiceGroup
{
    IEnumerable<object?> GetServices();
}
