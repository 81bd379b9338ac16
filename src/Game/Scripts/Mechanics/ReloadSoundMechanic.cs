using GameElements;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Services;

namespace Plumwick.Mechanics;

/// <summary>Plays the reload sound for every bomb that comes back, from game start to finish.</summary>
public sealed class ReloadSoundMechanic : Component, IGameStartElement, IGameFinishElement
{
    [Inject(Optional = true)] private SoundService? _soundService;

    /// <summary>The ball's reload.</summary>
    [field: Authored] public ReloadMechanic ReloadMechanic { get; set; } = null!;

    /// <inheritdoc />
    public void StartGame(IGameContext context) => ReloadMechanic.CountIncreased += OnCountIncreased;

    /// <inheritdoc />
    public void FinishGame(IGameContext context) => ReloadMechanic.CountIncreased -= OnCountIncreased;

    private void OnCountIncreased() => _soundService?.PlayReloadSound();
}
