using System.Globalization;
using System.Numerics;
using Plumwick.Content.Art;
using Plumwick.Content.Composition;
using Plumwick.Content.Gallery;
using Plumwick.Engine;
using Plumwick.Engine.Raylib;
using Plumwick.Engine.Rendering;

namespace Plumwick.Benchmarks;

/// <summary>
/// Frames per second of the real window, each against a bare Raylib loop of the same drawing measured in the same
/// run: the clear, camera, quads, text, matrices, clipping, shader and blend switches of one of the game's frames sent
/// straight to the window. Two frames: the busiest battle of the largest level with its interface, held still (each
/// game frame runs the whole engine frame with no time passing, so both draw the same picture), and a crowd of
/// countryballs with hats, weapons, faces and moving trails over land and background. Game and bare rounds take
/// turns, so both meet the same load of the machine; the median and the spread of the rounds are given, and the
/// drawing thread's own processor time, whose difference is the game's own work a frame. Needs a
/// display (run under xvfb-run without one).
/// </summary>
public static class RenderFrameRate
{
    /// <summary>The command-line word that picks this measurement.</summary>
    public const string Command = "render";

    private const int Balls = 30;
    private const int WarmUpFrames = 60;
    private const int FramesPerRound = 150;
    private const int RoundCount = 9;

    /// <summary>Runs the measurement; returns the process exit code.</summary>
    public static int Run()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Console.WriteLine("Skipped: no display ($DISPLAY is unset). Run it as: xvfb-run -s '-screen 0 1280x720x24' dotnet run -c Release --project benchmarks/Plumwick.Benchmarks -- render");
            return 0;
        }
        using var window = new RaylibFrameMeasure(1280, 720);
        MeasureBattle();
        MeasureCrowd();
        return 0;
    }

    private static void MeasureBattle()
    {
        var directory = Directory.CreateTempSubdirectory("plumwick-render-battle-").FullName;
        try
        {
            var runtime = new EngineRuntime(new EngineRandom(11));
            var project = GameComposition.Compose(runtime, directory);
            BusiestBattle.SaveTopDivisionPlayer(project);
            using var backend = RaylibBackend.Attach(runtime);
            RaylibUi.Attach(runtime, backend);
            BusiestBattle.PlayToTheBusiestMoment(runtime, () => RaylibFrameMeasure.TimeFrames(1, () => runtime.RunFrame(1f / 60f)));
            Measure(runtime, () => runtime.RunFrame(0f), "The busiest battle with its interface, held still");
        }
        finally
        {
            Directory.Delete(directory, recursive: true);
        }
    }

    private static void MeasureCrowd()
    {
        var runtime = new EngineRuntime(new EngineRandom(1));
        var art = new ArtLibrary();
        runtime.Scenes.Register("Frame rate", _ => BuildCrowd(runtime, art));
        using var backend = RaylibBackend.Attach(runtime);
        runtime.Scenes.LoadNow("Frame rate");
        Measure(runtime, () => runtime.RunFrame(1f / 60f), $"{Balls} countryballs with hats, weapons, faces and trails over land and background");
    }

    private static void Measure(EngineRuntime runtime, Action gameFrame, string title)
    {
        RaylibFrameMeasure.TimeFrames(WarmUpFrames, gameFrame);
        var bare = RaylibFrameMeasure.BareReplay(runtime, out int quads, out int texts);
        RaylibFrameMeasure.TimeFrames(WarmUpFrames, bare);
        var game = new Rounds(RoundCount);
        var bareRounds = new Rounds(RoundCount);
        for (int round = 0; round < RoundCount; round++)
        {
            game.Add(round, RaylibFrameMeasure.MeasureFrames(FramesPerRound, gameFrame));
            bareRounds.Add(round, RaylibFrameMeasure.MeasureFrames(FramesPerRound, bare));
        }
        var invariant = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(invariant, $"{title} ({quads} quads, {texts} texts), {RoundCount} rounds of {FramesPerRound} frames, median (lowest-highest):"));
        Console.WriteLine($"  game frame:            {game}");
        Console.WriteLine($"  bare loop of the same: {bareRounds}");
        Console.WriteLine(string.Create(invariant, $"  bare/game: {bareRounds.Rate / game.Rate:F2} in frames per second, {game.ProcessorMilliseconds / bareRounds.ProcessorMilliseconds:F2} in processor time a frame"));
        Console.WriteLine(string.Create(invariant, $"  drawing thread a frame: game {game.ThreadMilliseconds:F2} ms, bare {bareRounds.ThreadMilliseconds:F2} ms, the game's own {game.ThreadMilliseconds - bareRounds.ThreadMilliseconds:F2} ms"));
    }

    // Frames per second and processor milliseconds a frame of each round.
    private sealed class Rounds(int count)
    {
        private readonly double[] _rates = new double[count];
        private readonly double[] _processor = new double[count];
        private readonly double[] _thread = new double[count];

        public double Rate => ColdStart.Median(_rates);

        public double ProcessorMilliseconds => ColdStart.Median(_processor);

        public double ThreadMilliseconds => ColdStart.Median(_thread);

        public void Add(int round, (double WallSeconds, double ProcessorSeconds, double ThreadSeconds) measured)
        {
            _thread[round] = measured.ThreadSeconds * 1000.0 / FramesPerRound;
            _rates[round] = FramesPerRound / measured.WallSeconds;
            _processor[round] = measured.ProcessorSeconds * 1000.0 / FramesPerRound;
        }

        public override string ToString() => string.Create(CultureInfo.InvariantCulture,
            $"{Rate,5:F0} fps ({_rates.Min():F0}-{_rates.Max():F0}), {ProcessorMilliseconds,5:F2} ms of processor a frame ({_processor.Min():F2}-{_processor.Max():F2})");
    }

    private static void BuildCrowd(EngineRuntime runtime, ArtLibrary art)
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
