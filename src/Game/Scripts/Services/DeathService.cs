using GameElements;
using Plumwick.Other;
using Plumwick.Save;

namespace Plumwick.Services;

/// <summary>
/// Turns every reported death into what it means for the battle: in the tutorial battle the player only falls and
/// is put back; the player's first death in a regular battle opens the revive offer and counts for nothing; any other
/// death is counted once, takes the ball out of the proximity registry, lowers the alive-enemy count for an enemy and
/// raises <see cref="Killed"/>. A death of a ball the battle does not know, or of one already counted, is ignored;
/// a killer the battle does not know is reported as the victim itself.
/// </summary>
public sealed class DeathService : IGameInitElement
{
    private readonly AliveEntityCounter _aliveEntityCounter;
    private readonly DistanceService _distanceService;
    private readonly EntityDatabase _database;
    private readonly List<string> _killedList = [];
    private readonly TutorialSaveData _tutorialSaveData;
    private IReviveOffer _rewardService = null!;
    private string? _player;
    private bool _secondChance;

    /// <summary>A death service over the battle's registries; only the tutorial record's battle flag is read.</summary>
    public DeathService(AliveEntityCounter aliveEntityCounter, DistanceService distanceService, EntityDatabase database, TutorialSaveData tutorialSaveData)
    {
        _aliveEntityCounter = aliveEntityCounter;
        _distanceService = distanceService;
        _database = database;
        _tutorialSaveData = tutorialSaveData;
    }

    /// <summary>A counted death: the victim's identifier, then the killer's (the victim's own for a fall without a thrower).</summary>
    public event Action<string, string>? Killed;

    /// <summary>The player died or fell in the tutorial battle, where it is put back instead.</summary>
    public event Action? PlayerFallenOnTutorialLevel;

    /// <summary>Reads the player's identifier and finds the revive offer among the context's services.</summary>
    public void InitGame(IGameContext context)
    {
        _player = context.GetService<CharacterService>().GetCharacter().Get<EntityID>().Value;
        _rewardService = context.GetService<IReviveOffer>();
    }

    /// <summary>Whether <paramref name="id"/> died a counted death.</summary>
    public bool ContainsEntity(string? id) => id is not null && _killedList.Contains(id);

    /// <summary>The ball <paramref name="killedId"/> died, credited to <paramref name="killerId"/>.</summary>
    public void Call(string? killedId, string? killerId)
    {
        if (!_database.TryGet(killedId, out var killed) || ContainsEntity(killedId))
            return;
        string killer = _database.TryGet(killerId, out _) ? killerId! : killedId!;
        bool isPlayer = killedId == _player;
        if (isPlayer && !_tutorialSaveData.GameComplete)
        {
            PlayerFallenOnTutorialLevel?.Invoke();
            return;
        }
        if (isPlayer && !_secondChance)
        {
            _secondChance = true;
            _rewardService.StartRevive();
            return;
        }
        _killedList.Add(killedId!);
        _distanceService.RemoveEntity(killed);
        if (!isPlayer)
            _aliveEntityCounter.Decrease();
        Killed?.Invoke(killedId!, killer);
    }
}
