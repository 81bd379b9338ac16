using Plumwick.Engine;
using Plumwick.Engine.Rendering;

namespace Plumwick.Tests.Rendering;

public class SortingTests
{
    [Fact]
    public void Renderers_draw_by_layer_then_order_then_depth_then_creation()
    {
        var host = new HeadlessHost();
        var runtime = host.Runtime;
        RenderFixture.AddSprite(runtime, "ball", SortingLayers.Characters, 0);
        RenderFixture.AddSprite(runtime, "hat", SortingLayers.Characters, 2);
        RenderFixture.AddSprite(runtime, "sky", SortingLayers.Background, 50);
        RenderFixture.AddSprite(runtime, "far land", SortingLayers.Land, 0, z: 5f);
        RenderFixture.AddSprite(runtime, "near land", SortingLayers.Land, 0, z: 1f);
        RenderFixture.AddSprite(runtime, "second ball", SortingLayers.Characters, 0);
        RenderFixture.AddSprite(runtime, "bomb", SortingLayers.Effects, -10);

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
        Assert.Equal(2, RenderWorld.Of(runtime).RendererCount);
    }

    [Fact]
    public void A_destroyed_renderer_leaves_the_draw_list()
    {
        var host = new HeadlessHost();
        var renderer = RenderFixture.AddSprite(host.Runtime, "bomb", 0, 0);

        host.Runtime.Destroy(renderer.SceneObject);
        host.Step();

        Assert.Empty(RenderWorld.Of(host.Runtime).SortedRenderers());
    }
}
