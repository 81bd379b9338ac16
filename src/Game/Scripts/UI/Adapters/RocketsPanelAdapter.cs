using GameElements;
using Plumwick.Components;
using Plumwick.Engine;
using Plumwick.Engine.UI;
using Plumwick.Services;

namespace Plumwick.UI.Adapters;

/// <summary>
/// The player's ammunition panel: one cell per bomb the player's stats allow, the panel widened for every cell after
/// the first. The reload view tells it how many bombs are in hand and how far the next one has come.
/// </summary>
public sealed class RocketsPanelAdapter : Component, IGameStartElement
{
    [Authored] public RocketCellView _template = null!;
    [Authored] public RectTransform _rectTransform = null!;
    [Authored] public float _width;
    private readonly List<RocketCellView> _rockets = [];

    /// <summary>The cells, left to right.</summary>
    public IReadOnlyList<RocketCellView> Rockets => _rockets;

    /// <inheritdoc />
    public void StartGame(IGameContext context)
    {
        int count = context.GetService<CharacterService>().GetCharacter().Get<StatsCounter>().PlayerStats.BulletsCount;
        for (int i = 0; i < count; i++)
        {
            var cell = Runtime.Instantiate(_template.SceneObject, _rectTransform.SceneObject).GetComponent<RocketCellView>()!;
            cell.Fill();
            _rockets.Add(cell);
            if (i > 0)
                _rectTransform.SizeDelta += new System.Numerics.Vector2(_width, 0f);
        }
    }

    /// <summary>
    /// <paramref name="count"/> bombs in hand: the cells from the one after it to the last, then its own, empty;
    /// the cells below keep what they show. A count of every cell or more changes nothing.
    /// </summary>
    public void Reset(int count)
    {
        if (count >= _rockets.Count)
            return;
        for (int i = Math.Max(count + 1, 0); i < _rockets.Count; i++)
            _rockets[i].Reset();
        if (count >= 0)
            _rockets[count].Reset();
    }

    /// <summary>The reload's progress shows on the cell after the bombs in hand; a count outside the panel shows nothing.</summary>
    public void Reload(int count, float value)
    {
        if (count >= 0 && count < _rockets.Count)
            _rockets[count].Fill(value);
    }
}
