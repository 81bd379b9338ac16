using System.Globalization;
using System.Numerics;
using Plumwick.Content.Art;
using Plumwick.Content.Art.Ui;
using Plumwick.Content.Gallery;
using Plumwick.Content.Ui;
using Plumwick.Engine;
using Plumwick.Engine.Raylib;
using Plumwick.Engine.Rendering;
using static Raylib_cs.Raylib;

namespace Plumwick.Tests.UiScreen;

/// <summary>
/// Draws rimmed labels (a thick rim and a thin one) over the sky: first as a window draws them on their first frame,
/// letter by letter over a shaded sky, then a few frames on, when the labels come from their pictures and the sky from
/// its kept copy. Writes how many pixels of the two frames differ visibly, and by how much the sky away from the
/// labels differs at most, then exits.
/// </summary>
public static class CachedDrawingCheck
{
    /// <summary>The command-line word that runs the check instead of the widget screen.</summary>
    public const string Argument = "--cached-drawing";

    /// <summary>Before the count of visibly differing pixels.</summary>
    public const string DifferingMessage = "visibly differing pixels:";

    /// <summary>Before the sky's largest difference in any channel.</summary>
    public const string SkyMessage = "largest sky difference:";

    // A channel this far apart is seen.
    private const int Visible = 48;

    private const int Width = 1280;
    private const int Height = 720;

    /// <summary>Runs the check; returns the exit code.</summary>
    public static int Run()
    {
        using var window = new RaylibFrameMeasure(Width, Height);
        var runtime = new EngineRuntime();
        using var backend = RaylibBackend.Attach(runtime);
        RaylibUi.Attach(runtime, backend);
        runtime.Scenes.Register("Check", _ => Build(runtime));
        runtime.Scenes.LoadNow("Check");
        var first = Frame(runtime);
        for (int i = 0; i < 4; i++)
            Frame(runtime);
        var later = Frame(runtime);
        int differing = 0, sky = 0;
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                int difference = Difference(first[y * Width + x], later[y * Width + x]);
                if (difference > Visible)
                    differing++;
                if (y > Height / 2 + 40)
                    sky = Math.Max(sky, difference);
            }
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{DifferingMessage} {differing} of {Width * Height}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{SkyMessage} {sky}"));
        return 0;
    }

    private static void Build(EngineRuntime runtime)
    {
        var camera = runtime.CreateObject("Camera");
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.AddComponent<Camera>().OrthographicSize = GalleryScene.CameraSize;
        var art = new ArtLibrary();
        var background = art.Background("Diamond");
        SpriteObjects.Add(runtime, "Sky", background, new Vector3(0.013f, 0.021f, 5), SortingLayers.Background,
            pixelsPerUnit: background.Width / (2.1f * GalleryScene.CameraSize * VirtualScreen.Aspect));
        var ui = new UiBuilder(runtime, new UiArtLibrary());
        var canvas = ui.Canvas("Canvas");
        var thick = ui.Label("Thick rim", canvas, new Vector2(960f, 800f), new Vector2(1400f, 260f), "Fight!", 200f, Color.FromHex("#FFD84A"));
        thick.OutlineColor = UiBuilder.Ink;
        thick.OutlineWidth = 12f;
        var thin = ui.Label("Thin rim", canvas, new Vector2(960f, 600f), new Vector2(800f, 60f), "Snickerdoodle", 36f, Color.White);
        thin.OutlineColor = UiBuilder.Ink;
        thin.OutlineWidth = 2f;
    }

    // One shown frame's pixels, read before it is shown.
    private static unsafe uint[] Frame(EngineRuntime runtime)
    {
        BeginDrawing();
        runtime.RunFrame(0f);
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        var image = LoadImageFromScreen();
        var pixels = new ReadOnlySpan<uint>(image.Data, Width * Height).ToArray();
        UnloadImage(image);
        EndDrawing();
        return pixels;
    }

    private static int Difference(uint a, uint b)
    {
        int largest = 0;
        for (int shift = 0; shift < 24; shift += 8)
            largest = Math.Max(largest, Math.Abs((int)((a >> shift) & 0xFF) - (int)((b >> shift) & 0xFF)));
        return largest;
    }
}
