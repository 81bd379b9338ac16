/*
 * Checks which renderers the render world lists for drawing and in what order. Sprites come from
 * RenderFixture.AddSprite, and the tests compare object names from SortedRenderers with the
 * expected list, first drawn first. Layer decides first, then order, then depth with the larger z
 * drawn earlier, then creation. The list has to reflect a property change at the next call,
 * without a host step between.
 */
using Plumwick.Engine;
using Plumwick.Engine.Rendering;

namespace Plumwick.Tests.Rendering;

public class SortingTests
{
    // Sorting layers are the game's own numbers; these stand for a typical set, back to front.
    private static class Layers
    {
        public const int Background = -200;
        public const int Land = -50;
        public const int Characters = 100;
        public const int Effects = 200;
    }

    /// <summary>
    /// The sprites are created out of drawing order so that creation alone cannot give the answer.
    /// Sky comes first despite its order of 50 and bomb last despite -10, because layer outranks
    /// order. Far land at z 5 precedes near land at z 1, and the two balls tie on everything but
    /// creation.
    /// </summary>
    [Fact]
    public void Renderers_draw_by_layer_then_order_then_depth_then_creation()
    {
        var host = new HeadlessHost();
        var runtime = host.Runtime;
        RenderFixture.AddSprite(runtime, "ball", Layers.Characters, 0);
        RenderFixture.AddSprite(runtime, "hat", Layers.Characters, 2);
        RenderFixture.AddSprite(runtime, "sky", Layers.Background, 50);
        RenderFixture.AddSprite(runtime, "far land", Layers.Land, 0, z: 5f);
        RenderFixture.AddSprite(runtime, "near land", Layers.Land, 0, z: 1f);
        RenderFixture.AddSprite(runtime, "second ball", Layers.Characters, 0);
        RenderFixture.AddSprite(runtime, "bomb", Layers.Effects, -10);

        var names = RenderWorld.Of(runtime).SortedRenderers().Select(r => r.SceneObject.Name);

        Assert.Equal(["sky", "far land", "near land", "ball", "second ball", "hat", "bomb"], names);
    }

    [Fact]
    public void Only_enabled_renderers_of_active_objects_are_drawn()
    {
        var host = new HeadlessHost();
        var runtime = host.Runtime;
        var hidden = RenderFixture.AddSprite(runtime, "hidden object", 0, 0);
        var disabled = RenderFixture.AddSprite(runtime, "disabled renderer", 0, 1);
        RenderFixture.AddSprite(runtime, "shown", 0, 2);

        hidden.SceneObject.SetActive(false);
        disabled.Enabled = false;

        Assert.Equal(["shown"], RenderWorld.Of(runtime).SortedRenderers().Select(r => r.SceneObject.Name));
        hidden.SceneObject.SetActive(true);
        // The disabled renderer stays out of the count, so the reactivated one and the shown one
        // make 2.
        Assert.Equal(2, RenderWorld.Of(runtime).RendererCount);
    }

    [Fact]
    public void A_destroyed_renderer_leaves_the_draw_list()
    {
        var host = new HeadlessHost();
        var renderer = RenderFixture.AddSprite(host.Runtime, "bomb", 0, 0);

        host.Runtime.Destroy(renderer.SceneObject);
        // The list is read only after a step, so the test does not demand that Destroy take effect
        // at once.
        host.Step();

        Assert.Empty(RenderWorld.Of(host.Runtime).SortedRenderers());
    }

    [Fact]
    public void The_order_follows_changes_made_between_frames()
    {
        var host = new HeadlessHost();
        var runtime = host.Runtime;
        var world = RenderWorld.Of(runtime);
        var ball = RenderFixture.AddSprite(runtime, "ball", Layers.Characters, 0);
        var land = RenderFixture.AddSprite(runtime, "land", Layers.Land, 0, z: 1f);
        var bomb = RenderFixture.AddSprite(runtime, "bomb", Layers.Effects, 0);
        // Asks the world again at each call and copies the names to an array, so each assertion
        // sees the order at that moment.
        string[] Names() => [.. world.SortedRenderers().Select(r => r.SceneObject.Name)];
        Assert.Equal(["land", "ball", "bomb"], Names());

        // Writing the value it already has must leave the order alone.
        ball.SortingOrder = 0;
        Assert.Equal(["land", "ball", "bomb"], Names());
        bomb.SortingLayer = Layers.Background;
        Assert.Equal(["bomb", "land", "ball"], Names());
        // Added after the list was already sorted, it must still land by depth: z 5 puts it before
        // land at z 1, in the same layer.
        var sky = RenderFixture.AddSprite(runtime, "sky", Layers.Land, 0, z: 5f);
        Assert.Equal(["bomb", "sky", "land", "ball"], Names());
        // Position is a struct returned by value, so a changed copy is assigned back. At z 0 the
        // sky is now nearer than land at z 1 and is drawn after it.
        sky.Transform.Position = sky.Transform.Position with { Z = 0f };
        Assert.Equal(["bomb", "land", "sky", "ball"], Names());
        land.Enabled = false;
        Assert.Equal(["bomb", "sky", "ball"], Names());
        // Enabling again puts land back in its sorted place before sky, not at the end as a
        // newcomer.
        land.Enabled = true;
        Assert.Equal(["bomb", "land", "sky", "ball"], Names());
    }
}
