using GameElements;
using Plumwick.Services;

namespace Plumwick.Mechanics;

/// <summary>A fighting ball's shooting, from the game's start to its finish, with the shot sound.</summary>
public sealed class ShootMechanic : BombShooter, IGameInitElement, IGameFinishElement
{
    private SoundService? _soundService;

    /// <inheritdoc />
    protected override SoundService? Sound => _soundService;

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        context.TryGetService(out _soundService);
        ShotReceiver.Event += Shoot;
    }

    /// <inheritdoc />
    public void FinishGame(IGameContext context) => ShotReceiver.Event -= Shoot;
}
