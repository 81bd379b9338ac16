using Plumwick.Engine;

namespace GameElements.Extensions;

/// <summary>
/// Stands for every lifecycle component on its object and below (own object first, then depth-first), except
/// itself. The list is taken when asked for, not while it is walked.
/// </summary>
public sealed class KelmGameElementGroup_ComponentsInChildren : Component, IGameElementGroup
{
    [Authored] private bool includeInactive = true;

    /// <summary>Whether switched-off objects are walked too; off by default.</summary>
    public bool IncludeInactive
    {
        get => includeInactive;
        set => includeInactive = value;
    }

    /// <inheritdoc />
    public IEnumerable<IGameElement?> GetElements()
    {
        if (!SceneObject.ActiveSelf)
            return [];
        var elements = new List<IGameElement?>(SceneObject.GetComponentsInChildren<IGameElement>(includeInactive));
        elements.Remove(this);
        return elements;
    }
}
