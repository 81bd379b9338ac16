using GameElements;
using Plumwick.Engine;

namespace Plumwick.Level;

/// <summary>Shows its items, all together, in <see cref="Chance"/> percent of battles; they are hidden while the battle is set up.</summary>
public sealed class IndestructibleCreator : Component, IGameInitElement, IGameStartElement
{
    /// <summary>The items shown or hidden together.</summary>
    [field: Authored] public List<IndestructibleItem> Items { get; set; } = [];

    /// <summary>Percent of battles that show the items.</summary>
    [field: Authored] public float Chance { get; set; } = 50f;

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        foreach (var item in Items)
            item.SceneObject.SetActive(false);
    }

    /// <inheritdoc />
    public void StartGame(IGameContext context)
    {
        int roll = Runtime.Random.Range(0, 100);
        if (!(Chance > roll))
            return;
        foreach (var item in Items)
            item.SceneObject.SetActive(true);
    }
}
