using GameElements;
using Plumwick.Engine;

namespace Plumwick.Level;

/// <summary>Shows its items, all together, in <see cref="Chance"/> percent of battles; they are hidden while the battle is set up.</summary>
public sealed class IndestructibleCreator : Component, IGameInitElement, IGameStartElement
{
    [Authored] private List<IndestructibleItem> _items = [];
    [Authored] private float _chance = 50f;

    /// <summary>The items shown or hidden together.</summary>
    public List<IndestructibleItem> Items { get => _items; set => _items = value; }

    /// <summary>Percent of battles that show the items.</summary>
    public float Chance { get => _chance; set => _chance = value; }

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        foreach (var item in _items)
            item.SceneObject.SetActive(false);
    }

    /// <inheritdoc />
    public void StartGame(IGameContext context)
    {
        int roll = Runtime.Random.Range(0, 100);
        if (!(_chance > roll))
            return;
        foreach (var item in _items)
            item.SceneObject.SetActive(true);
    }
}
