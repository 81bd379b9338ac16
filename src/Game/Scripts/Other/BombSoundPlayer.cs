using GameElements;
using Plumwick.GameEntities;
using Plumwick.Services;

namespace Plumwick.Other;

/// <summary>Plays the hit sound for every bomb that explodes with an attacker, from game start to game finish.</summary>
public sealed class BombSoundPlayer(BulletsFactoryCollection bulletsFactoryCollection) : IGameStartElement, IGameFinishElement
{
    private readonly List<Bullet> _bullets = [];
    private readonly BulletsFactoryCollection _bulletsFactoryCollection = bulletsFactoryCollection;
    private SoundService? _soundService;

    /// <inheritdoc />
    public void StartGame(IGameContext context)
    {
        _soundService = context.GetService<SoundService>();
        _bullets.AddRange(_bulletsFactoryCollection.GetAll());
        foreach (var bullet in _bullets)
            bullet.Exploded += OnBulletExploded;
    }

    /// <inheritdoc />
    public void FinishGame(IGameContext context)
    {
        foreach (var bullet in _bullets)
            bullet.Exploded -= OnBulletExploded;
        _bullets.Clear();
    }

    /// <summary>Plays the hit sound.</summary>
    public void OnBulletExploded() => _soundService?.PlayHitSound();
}
