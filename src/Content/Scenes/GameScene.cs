using System.Numerics;
using GameElements.Vessa;
using Plumwick.Content.Art;
using Plumwick.Content.Arena;
using Plumwick.Content.Art.Ui;
using Plumwick.Content.Composition;
using Plumwick.Content.Countryballs;
using Plumwick.Content.Levels;
using Plumwick.Content.Sound;
using Plumwick.Content.Ui;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Rendering;
using Plumwick.Installers;

namespace Plumwick.Content.Scenes;

/// <summary>
/// The battle scene as far as the game has been put together: the division's sky, a level's land with the
/// player's ball standing on it, the scene's services and its game context, and the settings screen over it.
/// </summary>
public static class GameScene
{
    /// <summary>Half the height of the view, in world units: the whole main island fits with sky above it.</summary>
    public const float ViewSize = 9f;

    /// <summary>Builds the scene's objects from the run's art, sounds and pages.</summary>
    public static void Build(EngineRuntime runtime, DiContainer project)
    {
        var art = project.Resolve<ArtLibrary>();
        var view = LandPreviewScene.View;
        var camera = runtime.CreateObject("Camera");
        camera.Transform.Position = new Vector3(view, -10);
        var lens = camera.AddComponent<Camera>();
        lens.OrthographicSize = ViewSize;
        var sky = runtime.CreateObject("Background");
        sky.Transform.Position = new Vector3(view, 5);
        var background = sky.AddComponent<SpriteRenderer>();
        var texture = art.Background("Iron");
        float viewWidth = 2f * ViewSize * VirtualScreen.Width / VirtualScreen.Height;
        background.Sprite = Sprite.Create(texture, texture.Width / viewWidth);
        background.SortingLayer = SortingLayers.Background;

        var contextObject = runtime.CreateObject("GameContext");
        var gameContext = contextObject.AddComponent<KelmGameContext>();
        var sceneContext = contextObject.AddComponent<SceneContext>();
        var stage = GameStage.Build(runtime, project, gameContext, sceneContext, ArenaPreview.Enemies(runtime, project));
        var player = stage.Balls[0];
        var sounds = SoundListBuilder.Build(runtime, project.Resolve<SoundLibrary>());
        var ui = new UiBuilder(runtime, project.Resolve<UiArtLibrary>());
        var settings = SettingsScreenBuilder.Build(ui, project.Resolve<ExternalPages>());
        gameContext.GameElements.Add(settings._settingsPresenter);
        ArenaPreview.Build(runtime, project, ui, gameContext, sceneContext, stage, lens, sky);
        sceneContext.Installers.Add(new SceneServicesInstaller(sounds, gameContext, player));
    }
}
