using System.Numerics;
using GameElements.Vessa;
using Plumwick.Content.Art;
using Plumwick.Content.Art.Ui;
using Plumwick.Content.Composition;
using Plumwick.Content.Sound;
using Plumwick.Content.Ui;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Rendering;
using Plumwick.Installers;

namespace Plumwick.Content.Scenes;

/// <summary>
/// The battle scene as far as the game has been put together: the division's sky, the scene's services and its
/// game context, and the settings screen over it.
/// </summary>
public static class GameScene
{
    /// <summary>Builds the scene's objects from the run's art, sounds and pages.</summary>
    public static void Build(EngineRuntime runtime, DiContainer project)
    {
        var art = project.Resolve<ArtLibrary>();
        var camera = runtime.CreateObject("Camera");
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.AddComponent<Camera>().OrthographicSize = VirtualScreen.Height / 200f;
        var sky = runtime.CreateObject("Background");
        sky.Transform.Position = new Vector3(0, 0, 5);
        var background = sky.AddComponent<SpriteRenderer>();
        var texture = art.Background("Iron");
        background.Sprite = Sprite.Create(texture, texture.Width / 19.2f);
        background.SortingLayer = SortingLayers.Background;

        var contextObject = runtime.CreateObject("GameContext");
        var gameContext = contextObject.AddComponent<KelmGameContext>();
        var sounds = SoundListBuilder.Build(runtime, project.Resolve<SoundLibrary>());
        var settings = SettingsScreenBuilder.Build(new UiBuilder(runtime, project.Resolve<UiArtLibrary>()), project.Resolve<ExternalPages>());
        gameContext.GameElements.Add(settings._settingsPresenter);
        contextObject.AddComponent<SceneContext>().Installers.Add(new SceneServicesInstaller(sounds, gameContext, mainCountryball: null));
    }
}
