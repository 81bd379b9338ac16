using System.Globalization;
using System.Numerics;
using Plumwick.Content.Art;
using Plumwick.Content.Gallery;
using Plumwick.Engine;
using Plumwick.Engine.Raylib;
using Plumwick.Engine.Rendering;

namespace Plumwick.Benchmarks;

/// <summary>
/// Frames per second of the real window drawing a battle's worth of countryballs (hats, weapons, faces, moving with
/// trails) over land and background, against bare Raylib loops of the same drawing measured in the same run: the
/// quads of one of the game's frames (same textures, corners, colours, shader and blend switches, same camera) sent
/// straight to the window, and the same again through a cleared 1920x1080 picture scaled into the window. Needs a
/// display (run under xvfb-run without one).
/// </summary>
public static class RenderFrameRate
{
    /// <summary>The command-line word that picks this measurement.</summary>
    public const string Command = "render";

    private const int Balls = 30;
    private const int WarmUpFrames = 60;
    private const int MeasuredFrames = 400;
    private const int Rounds = 3;

    /// <summary>Runs the measurement; returns the process exit code.</summary>
    public static int Run()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Console.WriteLine("Skipped: no display ($DISPLAY is unset). Run it as: xvfb-run -s '-screen 0 1280x720x24' dotnet run -c Release --project benchmarks/Plumwick.Benchmarks -- render");
            return 0;
        }
        using var window = new RaylibFrameMeasure(1280, 720);
        var runtime = new EngineRuntime(new EngineRandom(1));
        var art = new ArtLibrary();
        runtime.Scenes.Register("Frame rate", _ => BuildScene(runtime, art));
        using var backend = RaylibBackend.Attach(runtime);
        runtime.Scenes.LoadNow("Frame rate");
        Action gameFrame = () => runtime.RunFrame(1f / 60f);
        RaylibFrameMeasure.TimeFrames(WarmUpFrames, gameFrame);
        var bare = RaylibFrameMeasure.BareReplay(runtime, out int quads);
        var bareThroughPicture = RaylibFrameMeasure.BareReplayThroughPicture(runtime, out var picture);
        RaylibFrameMeasure.TimeFrames(WarmUpFrames, bare);
        RaylibFrameMeasure.TimeFrames(WarmUpFrames, bareThroughPicture);
        double game = 0, bareRate = 0, pictureRate = 0;
        for (int round = 0; round < Rounds; round++)
        {
            game = Math.Max(game, MeasuredFrames / RaylibFrameMeasure.TimeFrames(MeasuredFrames, gameFrame));
            bareRate = Math.Max(bareRate, MeasuredFrames / RaylibFrameMeasure.TimeFrames(MeasuredFrames, bare));
            pictureRate = Math.Max(pictureRate, MeasuredFrames / RaylibFrameMeasure.TimeFrames(MeasuredFrames, bareThroughPicture));
        }
        Raylib_cs.Raylib.UnloadRenderTexture(picture);
        var invariant = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(invariant, $"Game frame: {Balls} countryballs with hats, weapons, faces and trails over land and background ({quads} quads): {game:F0} fps"));
        Console.WriteLine(string.Create(invariant, $"Bare Raylib loop of the same quads at the window's size: {bareRate:F0} fps   bare/game = {bareRate / game:F2}"));
        Console.WriteLine(string.Create(invariant, $"Bare Raylib loop of the same quads through a 1920x1080 picture: {pictureRate:F0} fps   bare/game = {pictureRate / game:F2}"));
        return 0;
    }

    private static void BuildScene(EngineRuntime runtime, ArtLibrary art)
    {
        var camera = runtime.CreateObject("Camera");
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.AddComponent<Camera>().OrthographicSize = GalleryScene.CameraSize;
        GalleryScene.AddScenery(runtime, art, "Diamond");
        var faces = FaceArt.Emotions;
        var hats = HatArt.Hats;
        var weapons = WeaponArt.Weapons;
        for (int i = 0; i < Balls; i++)
        {
            var centre = GalleryScene.BallPosition(i);
            var ball = CountryballLooks.AddBall(runtime, art, centre, FlagArt.Countries[i], faces[i % faces.Count], hats[i % hats.Count], weapons[i % weapons.Count]);
            var orbit = ball.AddComponent<GalleryOrbit>();
            orbit.Centre = centre;
            orbit.Radius = 0.3f;
            orbit.Phase = i;
            var trail = ball.AddComponent<TrailRenderer>();
            trail.SortingLayer = SortingLayers.Effects;
            trail.StartWidth = 0.3f;
            trail.StartColor = BombArt.TrailColor(BombArt.Colors[i % BombArt.Colors.Count]);
        }
    }
}
