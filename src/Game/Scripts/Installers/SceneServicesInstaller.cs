using GameElements;
using Modules.Entities.Scripts;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Platform;
using Plumwick.Other;
using Plumwick.Save;
using Plumwick.Services;
using Plumwick.Vibrations;

namespace Plumwick.Installers;

/// <summary>
/// The services both scenes build the same way: a fresh copy of the settings record (loaded safely: a damaged file is
/// kept aside, a missing one recreated) shared by the sound, vibration and joystick services, the pause service over
/// the scene's game context and the scene's main countryball.
/// </summary>
public sealed class SceneServicesInstaller(SoundList soundList, IGameContext gameContext, VessaEntity? mainCountryball) : IInstaller
{
    /// <inheritdoc />
    public void InstallBindings(DiContainer container)
    {
        container.Bind(gameContext);
        var sound = BindSettings(container, soundList, this);
        container.Bind(new PauseService(gameContext));
        gameContext.RegisterService(sound);
        if (mainCountryball is not null)
        {
            var character = new CharacterService(mainCountryball);
            container.Bind(character);
            gameContext.RegisterService(character);
        }
    }

    /// <summary>
    /// Binds the sound, vibration and joystick services over one fresh, safely loaded copy of the settings record, in
    /// that order, and returns the sound service.
    /// </summary>
    public static SoundService BindSettings(DiContainer container, SoundList soundList, object requester)
    {
        var saveSystem = container.Resolve<SaveSystem>(requester);
        var settings = saveSystem.LoadOrCreate<SettingsSaveData>();
        var sound = new SoundService(settings.Sound, settings, soundList, saveSystem);
        container.Bind(sound);
        var vibration = new Vibration(container.Resolve<Haptics>(requester));
        container.Bind(vibration);
        container.Bind(new VibrationsService(vibration, settings, settings.Vibration, saveSystem));
        container.Bind(new JoystickService(settings.JoystickType, settings, saveSystem));
        return sound;
    }
}
