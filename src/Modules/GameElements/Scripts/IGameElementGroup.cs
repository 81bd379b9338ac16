namespace GameElements;

/// <summary>
/// Stands for the elements it yields: the context registers those, never the group itself. Nulls are ignored,
/// groups inside groups are expanded depth-first.
/// </summary>
public interface IGameElementGroup : IGameElement
{
    /// <summary>The elements the group stands for, read at registration and at unregistration; nulls are skipped.</summary>
    IEnumerable<IGameElement?> GetElements();
}
