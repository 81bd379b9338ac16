using System.Numerics;
using Plumwick.Content.Art;
using Plumwick.Content.Data;
using Plumwick.CutLand;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;

namespace Plumwick.Content.Levels;

/// <summary>
/// A scene that shows one level's land under a sky with three craters cut into the main island on its first frame:
/// the land's look, checked by the window tests.
/// </summary>
public static class LandPreviewScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "LandPreview";

    /// <summary>The level shown, a file of the data directory's levels folder.</summary>
    public const string LevelName = "meadow-islands";

    /// <summary>Where the three craters are cut, in world coordinates.</summary>
    public static readonly Vector2[] Craters = [new(-7, -5.6f), new(0.5f, -4.1f), new(7.5f, -4.6f)];

    /// <summary>Where the camera looks.</summary>
    public static readonly Vector2 View = new(0, -1.5f);

    /// <summary>Registers the scene with the runtime.</summary>
    public static void Register(EngineRuntime runtime) => runtime.Scenes.Register(Name, _ => Build(runtime));

    private static void Build(EngineRuntime runtime)
    {
        var cameraObject = runtime.CreateObject("Camera");
        cameraObject.Transform.Position = new Vector3(View, -10);
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = 10;
        camera.BackgroundColor = Color.FromHex("#8FD3F4");
        var level = LevelReader.Load(CatalogLoader.DefaultDirectory, LevelName);
        var lands = LandBuilder.Build(runtime, level, new ArtLibrary());
        runtime.CreateObject("Craters").AddComponent<PreviewCraters>().Land = lands[0];
    }

    private sealed class PreviewCraters : Component
    {
        public Land? Land { get; set; }

        protected override void OnFirstFrame()
        {
            foreach (var crater in Craters)
                Land?.ReactCollision(new Vector3(crater, 0));
        }
    }
}
