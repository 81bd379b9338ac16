/*
 * Tests the orthographic camera: mapping between world and screen, the visible area, refusal of
 * bad sizes, and the choice of main camera. MakeCamera gives the mapping and size tests a camera
 * in a headless runtime of its own. The expected pixels rest on a virtual screen of 1920 x 1080
 * with y pointing up, and on a size that is half the visible height.
 */
using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;

namespace Plumwick.Tests.Rendering;

public class CameraTests
{
    /// <summary>
    /// At size 5 a unit is 540 / 5 = 108 pixels. The left edge is 5 * 16 / 9 = 8.89 units from the
    /// centre, which makes 960 pixels.
    /// </summary>
    public static TheoryData<string, Vector3, Vector2> WorldPoints => new()
    {
        { "camera centre is screen centre", new Vector3(3, -2, 0), new Vector2(960, 540) },
        { "top edge at size above", new Vector3(3, 3, 0), new Vector2(960, 1080) },
        { "left edge at aspect times size", new Vector3(3 - 5 * 16f / 9f, -2, 0), new Vector2(0, 540) },
        { "one unit right is 108 pixels", new Vector3(4, -2, 0), new Vector2(1068, 540) },
    };

    [Theory]
    [MemberData(nameof(WorldPoints))]
    public void World_to_screen_and_back(string _, Vector3 world, Vector2 expectedScreen)
    {
        var camera = MakeCamera(new Vector3(3, -2, -10), size: 5f);

        var screen = camera.WorldToScreenPoint(world);
        // The z passed in is the distance from the camera: it stands at -10 and the points at 0,
        // so 10 brings them back to their own plane.
        var back = camera.ScreenToWorldPoint(new Vector3(screen.X, screen.Y, 10f));

        Assert.Equal(expectedScreen.X, screen.X, 3);
        Assert.Equal(expectedScreen.Y, screen.Y, 3);
        Assert.Equal(10f, screen.Z, 3);
        Assert.Equal(world.X, back.X, 4);
        Assert.Equal(world.Y, back.Y, 4);
        Assert.Equal(world.Z, back.Z, 4);
    }

    [Fact]
    public void A_bigger_size_shows_more_world()
    {
        var camera = MakeCamera(Vector3.Zero, size: 10f);

        // Doubling the size halves the scale to 540 / 10 = 54 pixels a unit.
        Assert.Equal(new Vector2(960 + 54, 540), new Vector2(camera.WorldToScreenPoint(Vector3.UnitX).X, camera.WorldToScreenPoint(Vector3.UnitX).Y));
        Assert.Equal(new Vector2(-10 * VirtualScreen.Aspect, -10), camera.VisibleArea.Min);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void A_size_that_is_not_positive_is_refused(float size)
    {
        var camera = MakeCamera(Vector3.Zero, 5f);

        Assert.Throws<ArgumentOutOfRangeException>(() => camera.OrthographicSize = size);
        Assert.Equal(5f, camera.OrthographicSize);
    }

    [Fact]
    public void The_first_enabled_camera_is_the_main_one()
    {
        var host = new HeadlessHost();
        var first = host.Runtime.CreateObject("first").AddComponent<Camera>();
        var second = host.Runtime.CreateObject("second").AddComponent<Camera>();

        Assert.Same(first, RenderWorld.Of(host.Runtime).MainCamera);
        // Disabling the main camera must hand the role to the next enabled one at the following
        // lookup.
        first.Enabled = false;
        Assert.Same(second, RenderWorld.Of(host.Runtime).MainCamera);
    }

    internal static Camera MakeCamera(Vector3 position, float size)
    {
        var host = new HeadlessHost();
        var camera = host.Runtime.CreateObject("camera").AddComponent<Camera>();
        camera.Transform.Position = position;
        camera.OrthographicSize = size;
        return camera;
    }
}
