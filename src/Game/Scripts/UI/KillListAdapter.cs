using GameElements;
using Plumwick.Engine.Injection;
using Plumwick.Mechanics;
using Plumwick.Other;
using Plumwick.Services;
using Plumwick.UI.Adapters;

namespace Plumwick.UI;

/// <summary>
/// The kill feed: a line per counted death, oldest at the top. Every line on screen holds a slot of its own, the
/// newest below the others; when the oldest goes, the rest slide up one slot each. A line is placed in its slot when it
/// appears, so lines that arrive in one frame, or while others slide, never share a place. When every line is on
/// screen a death gets none.
/// </summary>
public sealed class KillListAdapter : ObjectPool<KillLine>, IGameInitElement, IGameFinishElement
{
    [Plumwick.Engine.Authored] public KillLine _template = null!;
    [Plumwick.Engine.Authored] public float _spaceBetweenLines = 80f;
    [Plumwick.Engine.Authored] public float _moveTime = 0.25f;
    [Inject] private EntityDatabase _entityDatabase = null!;
    [Inject] private DeathService _deathService = null!;
    private readonly List<KillLine> _activeLines = [];
    private float _firstSlotY;

    /// <summary>The lines on screen, oldest first.</summary>
    public IReadOnlyList<KillLine> ActiveLines => _activeLines;

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        _firstSlotY = _template.Transform.LocalPosition.Y;
        Initialize(_template);
        _deathService.Killed += Show;
    }

    /// <inheritdoc />
    public void FinishGame(IGameContext context) => _deathService.Killed -= Show;

    /// <summary>
    /// A line for the death of <paramref name="victim"/> credited to <paramref name="killer"/>: a self-kill shows its
    /// name alone as the killer; a killer the battle does not know shows no killer name; a death of
    /// balls it does not know at all shows nothing.
    /// </summary>
    public void Show(string victim, string killer)
    {
        string killerName = NameOf(killer);
        string victimName = victim == killer ? "" : NameOf(victim);
        if ((killerName.Length == 0 && victimName.Length == 0) || !TryGetObject(out var line))
            return;
        line.SetText(killerName, victimName);
        var position = line.Transform.LocalPosition;
        line.Transform.LocalPosition = position with { Y = SlotY(_activeLines.Count) };
        line.Disabled += OnLineDisabled;
        _activeLines.Add(line);
        line.Enable();
    }

    /// <summary>A line went back to its pool: the lines below it slide up into the freed slots.</summary>
    public void OnLineDisabled(KillLine line)
    {
        line.Disabled -= OnLineDisabled;
        _activeLines.Remove(line);
        MoveLines();
    }

    /// <summary>Slides every line on screen to its slot.</summary>
    public void MoveLines()
    {
        for (int i = 0; i < _activeLines.Count; i++)
            _activeLines[i].MoveTo(SlotY(i), _moveTime);
    }

    private float SlotY(int slot) => _firstSlotY - slot * _spaceBetweenLines;

    private string NameOf(string? id) =>
        _entityDatabase.TryGet(id, out var entity) && entity.TryGet<EntityName>(out var name) ? name.Value ?? "" : "";
}
