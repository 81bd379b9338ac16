using GameElements;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Services;

namespace Plumwick.Mechanics;

/// <summary>Plays the reload sound for every bomb that comes back, from game start to finish.</summary>
public sealed class ReloadSoundMechanic : Component, IGameStartElement, IGameFinishElement
{
    [Authored] private ReloadMechanic _reloadMechanic = null!;
    [Inject(Optional = true)] private SoundService? _soundService;

    /// <summary>The ball's reload.</summary>
    public ReloadMechanic ReloadMechanic { get => _reloadMechanic; set => _reloadMechanic = value; }

    /// <inheritdoc />
    public void StartGame(IGameContext context) => _reloadMechanic.CountIncreased += OnCountIncreased;

    /// <inheritdoc />
    public void FinishGame(IGameContext context) => _reloadMechanic.CountIncreased -= OnCountIncreased;

    private void OnCountIncreased() => _soundService?.PlayReloadSound();
}
