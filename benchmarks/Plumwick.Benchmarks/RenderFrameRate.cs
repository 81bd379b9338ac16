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
/// trails) over land and background, against a bare Raylib loop of as many textured quads, measured in the same run
/// and printed as a ratio. Needs a display (run under xvfb-run without one).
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
        int quads = RenderWorld.Of(runtime).SortedRenderers().OfType<SpriteRenderer>().Count();
        Action gameFrame = () => runtime.RunFrame(1f / 60f);
        var bareBalls = RaylibFrameMeasure.BareQuads(backend.Textures, art.Flag("Germany"), Balls, 64f);
        var bareSprites = RaylibFrameMeasure.BareQuads(backend.Textures, art.Flag("Germany"), quads, 64f);

        RaylibFrameMeasure.TimeFrames(WarmUpFrames, gameFrame);
        RaylibFrameMeasure.TimeFrames(WarmUpFrames, bareBalls);
        double game = 0, bare = 0, bareAll = 0;
        for (int round = 0; round < Rounds; round++)
        {
            game = Math.Max(game, MeasuredFrames / RaylibFrameMeasure.TimeFrames(MeasuredFrames, gameFrame));
            bare = Math.Max(bare, MeasuredFrames / RaylibFrameMeasure.TimeFrames(MeasuredFrames, bareBalls));
            bareAll = Math.Max(bareAll, MeasuredFrames / RaylibFrameMeasure.TimeFrames(MeasuredFrames, bareSprites));
        }
        var invariant = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(invariant, $"Game frame: {Balls} countryballs with hats, weapons, faces and trails over land and background ({quads} sprites): {game:F0} fps"));
        Console.WriteLine(string.Create(invariant, $"Bare Raylib loop, {Balls} textured quads:  {bare:F0} fps   game/bare = {game / bare:F2}"));
        Console.WriteLine(string.Create(invariant, $"Bare Raylib loop, {quads} textured quads: {bareAll:F0} fps   game/bare = {game / bareAll:F2}"));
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
