using Plumwick.Engine;
using Plumwick.Engine.Rendering;

namespace Plumwick.Tests.Rendering;

public class UnpaintedTexturesTests
{
    // What the next frame would paint: the lazy pictures of enabled sprites, of their materials' slots and of meshes,
    // each once; painted ones, disabled renderers and empty slots are left out.
    [Fact]
    public void The_unpainted_textures_are_those_the_enabled_renderers_would_draw()
    {
        var host = new HeadlessHost();
        var mask = Lazy("mask");
        var flag = Lazy("flag");
        var ball = RenderFixture.AddSprite(host.Runtime, "ball", 0, 0);
        ball.Sprite = Sprite.Create(mask);
        var look = new Material(Shader.Ball("Ball", "flag", "face"));
        look.SetTexture("flag", flag);
        look.SetTexture("face", null);
        ball.SharedMaterial = look;
        var twin = RenderFixture.AddSprite(host.Runtime, "twin", 0, 1);
        twin.Sprite = Sprite.Create(mask);
        var hidden = RenderFixture.AddSprite(host.Runtime, "hidden", 0, 2);
        hidden.Sprite = Sprite.Create(Lazy("hidden"));
        hidden.Enabled = false;
        var land = host.Runtime.CreateObject("land").AddComponent<MeshRenderer>();
        var fill = Lazy("fill");
        land.Texture = fill;
        RenderFixture.AddSprite(host.Runtime, "painted", 0, 3);

        var unpainted = RenderWorld.Of(host.Runtime).UnpaintedTextures();

        Assert.Equal(["fill", "flag", "mask"], unpainted.Select(texture => texture.Name).Order());
        flag.Paint();
        Assert.DoesNotContain(flag, RenderWorld.Of(host.Runtime).UnpaintedTextures());
    }

    private static Texture Lazy(string name) => new(name, 2, 2, () => new Texture(name, 2, 2));
}
