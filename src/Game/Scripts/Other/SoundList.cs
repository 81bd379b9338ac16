using Plumwick.Engine;
using Plumwick.Engine.Audio;

namespace Plumwick.Other;

/// <summary>The scene's nine audio sources, one per sound the game plays.</summary>
public sealed class SoundList : Component
{
    [Authored] public AudioSource _backgroundMusic = null!;
    [Authored] public AudioSource _enemyDeath = null!;
    [Authored] public AudioSource _shoot = null!;
    [Authored] public AudioSource _hit = null!;
    [Authored] public AudioSource _waterFall = null!;
    [Authored] public AudioSource _upgradeButtonSound = null!;
    [Authored] public AudioSource _buyButtonSound = null!;
    [Authored] public AudioSource _winSound = null!;
    [Authored] public AudioSource _reloadSound = null!;

    /// <summary>The menu's music loop.</summary>
    public AudioSource BackgroundMusic => _backgroundMusic;

    /// <summary>An enemy killed by the player.</summary>
    public AudioSource EnemyDeath => _enemyDeath;

    /// <summary>A shot.</summary>
    public AudioSource Shoot => _shoot;

    /// <summary>An explosion.</summary>
    public AudioSource Hit => _hit;

    /// <summary>A ball falling into the water.</summary>
    public AudioSource FallInWater => _waterFall;

    /// <summary>A skin upgraded in the shop.</summary>
    public AudioSource UpgradeButtonSound => _upgradeButtonSound;

    /// <summary>A skin bought in the shop.</summary>
    public AudioSource BuyButtonSound => _buyButtonSound;

    /// <summary>The win window's place popup.</summary>
    public AudioSource WinSound => _winSound;

    /// <summary>A projectile reloaded.</summary>
    public AudioSource ReloadSound => _reloadSound;

    private IEnumerable<AudioSource> All =>
    [
        _backgroundMusic, _enemyDeath, _shoot, _hit, _waterFall, _upgradeButtonSound, _buyButtonSound, _winSound, _reloadSound,
    ];

    /// <summary>Unmutes all nine sources when true, mutes them when false; playing sources keep playing.</summary>
    public void SetActive(bool value)
    {
        foreach (var source in All)
            source.Mute = !value;
    }
}
