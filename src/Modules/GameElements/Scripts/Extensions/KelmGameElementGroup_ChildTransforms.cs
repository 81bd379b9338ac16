using Plumwick.Engine;

namespace GameElements.Extensions;

/// <summary>
/// Stands for the first lifecycle component of each direct child, in sibling order, read while the context walks it.
/// Nothing while its own object is switched off; inactive children only when asked.
/// </summary>
public sealed class KelmGameElementGroup_ChildTransforms : Component, IGameElementGroup
{
    [Authored] private bool includeInactive;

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
            yield break;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).SceneObject;
            if (!includeInactive && !child.ActiveSelf)
                continue;
            if (child.GetComponent<IGameElement>() is { } element)
                yield return element;
        }
    }
}
