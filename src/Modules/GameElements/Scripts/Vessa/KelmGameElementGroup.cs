using Plumwick.Engine;

namespace GameElements.Vessa;

/// <summary>
/// Stands for the lifecycle components listed on it. The walk is lazy: it reads the list while the context walks it;
/// an empty entry yields null and an entry that is not an element fails the walk.
/// </summary>
public sealed class KelmGameElementGroup : Component, IGameElementGroup
{
    [Authored] private List<Component?> gameElements = [];

    /// <summary>The authored elements, in registration order.</summary>
    public List<Component?> GameElements
    {
        get => gameElements;
        set => gameElements = value;
    }

    /// <inheritdoc />
    public IEnumerable<IGameElement?> GetElements()
    {
        int count = gameElements.Count;
        for (int i = 0; i < count; i++)
            yield return (IGameElement?)gameElements[i];
    }
}
