namespace GameElements;

/// <summary>
/// Stands for the elements it yields: the context registers those, never the group itself. Nulls are ignored,
/// groups inside groups are expanded depth-first.
/// </summary>
public interface IGameElementGroup : IGameElement
{
    IEnumerable<IGameElement?> GetElements();
}
