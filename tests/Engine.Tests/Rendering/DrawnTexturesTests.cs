using Plumwick.Engine;
using Plumwick.Engine.Rendering;

namespace Plumwick.Tests.Rendering;

public class DrawnTexturesTests
{
    // What the next frame draws: the pictures of enabled sprites, of their materials' slots and of meshes, each once,
    // painted or not; disabled renderers and empty slots are left out, and painting one changes nothing.
    [Fact]
    public void The_drawn_textures_are_those_the_enabled_renderers_would_draw()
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
        var painted = RenderFixture.AddSprite(host.Runtime, "painted", 0, 3).Sprite!.Texture;

        var drawn = RenderWorld.Of(host.Runtime).DrawnTextures();

        Assert.Equal(["fill", "flag", "mask", painted.Name], drawn.Select(texture => texture.Name).Order());
        Assert.False(flag.IsPainted);
        flag.Paint();
        Assert.Contains(flag, RenderWorld.Of(host.Runtime).DrawnTextures());
    }

    private static Texture Lazy(string name) => new(name, 2, 2, () => new Texture(name, 2, 2));
}
