using Plumwick.Other;
using Plumwick.Save;

namespace Plumwick.Services;

/// <summary>The sound switch and one player method per sound; the switch is saved in the settings record.</summary>
public sealed class SoundService
{
    private readonly SettingsSaveData _saveData;
    private readonly SoundList _soundList;
    private readonly SaveSystem _saveSystem;

    /// <summary>Keeps the record and sources and mutes or unmutes the sources at once.</summary>
    public SoundService(bool enable, SettingsSaveData saveData, SoundList soundList, SaveSystem saveSystem)
    {
        Enable = enable;
        _saveData = saveData;
        _soundList = soundList;
        _saveSystem = saveSystem;
        _soundList.SetActive(enable);
    }

    /// <summary>True while sound is on.</summary>
    public bool Enable { get; private set; }

    /// <summary>Flips the sound setting, saves it and returns the new state.</summary>
    public bool SwitchSound()
    {
        Enable = !Enable;
        _saveData.Sound = Enable;
        _saveSystem.SaveData(_saveData);
        _soundList.SetActive(Enable);
        return Enable;
    }

    /// <summary>Starts the menu's music from the beginning.</summary>
    public void PlayBackgroundMusic() => _soundList.BackgroundMusic.Play();

    /// <summary>Plays the enemy death sound.</summary>
    public void PlayEnemyDeathSound() => _soundList.EnemyDeath.Play();

    /// <summary>Plays the shot sound.</summary>
    public void PlayShootSound() => _soundList.Shoot.Play();

    /// <summary>Plays the explosion sound.</summary>
    public void PlayHitSound() => _soundList.Hit.Play();

    /// <summary>Plays the splash of a ball falling into the water.</summary>
    public void PlayWaterSound() => _soundList.FallInWater.Play();

    /// <summary>Plays the shop's upgrade sound.</summary>
    public void PlayUpgradeSound() => _soundList.UpgradeButtonSound.Play();

    /// <summary>Plays the shop's purchase sound.</summary>
    public void PlayBuySound() => _soundList.BuyButtonSound.Play();

    /// <summary>Plays the reload click.</summary>
    public void PlayReloadSound() => _soundList.ReloadSound.Play();

    /// <summary>Plays the win fanfare.</summary>
    public void PlayWinSound() => _soundList.WinSound.Play();

    /// <summary>Does nothing: the music plays on until the scene is unloaded.</summary>
    public void StopBackground()
    {
    }
}
