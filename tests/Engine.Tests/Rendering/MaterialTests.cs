using Plumwick.Engine;
using Plumwick.Engine.Rendering;

namespace Plumwick.Tests.Rendering;

public class MaterialTests
{
    private static readonly Texture Germany = RenderFixture.SolidTexture("Germany", Color.Black);
    private static readonly Texture France = RenderFixture.SolidTexture("France", new Color(0, 0, 255));
    private static readonly Texture Angry = RenderFixture.SolidTexture("Angry", new Color(255, 0, 0));
    private static readonly Texture Doubt = RenderFixture.SolidTexture("Doubt", new Color(0, 255, 0));

    [Fact]
    public void Changing_the_flag_on_a_fresh_copy_keeps_the_face()
    {
        var renderer = BallSharing(CountryballMaterial.Create(Germany, Angry), out _);

        ReplaceSlot(renderer, CountryballMaterial.FlagSlot, France);

        Assert.Same(France, renderer.Material.GetTexture(CountryballMaterial.FlagSlot));
        Assert.Same(Angry, renderer.Material.GetTexture(CountryballMaterial.EmojiSlot));
        Assert.Equal(Shader.Countryball, renderer.Material.Shader);
    }

    [Fact]
    public void Changing_the_face_keeps_the_flag_and_no_other_ball_changes()
    {
        var shared = CountryballMaterial.Create(Germany, Angry);
        var renderer = BallSharing(shared, out var otherBall);

        ReplaceSlot(renderer, CountryballMaterial.EmojiSlot, Doubt);

        Assert.Same(Germany, renderer.Material.GetTexture(CountryballMaterial.FlagSlot));
        Assert.Same(Doubt, renderer.Material.GetTexture(CountryballMaterial.EmojiSlot));
        Assert.Same(Angry, otherBall.SharedMaterial!.GetTexture(CountryballMaterial.EmojiSlot));
        Assert.Same(Angry, shared.GetTexture(CountryballMaterial.EmojiSlot));
    }

    [Fact]
    public void Reading_the_material_copies_a_shared_one_once()
    {
        var shared = CountryballMaterial.Create(Germany, Angry);
        var renderer = BallSharing(shared, out _);

        var own = renderer.Material;
        own.SetTexture(CountryballMaterial.FlagSlot, France);

        Assert.NotSame(shared, own);
        Assert.Same(own, renderer.Material);
        Assert.Same(Germany, shared.GetTexture(CountryballMaterial.FlagSlot));
    }

    [Fact]
    public void A_copied_template_shares_the_material_until_it_asks_for_its_own()
    {
        var host = new HeadlessHost();
        var template = host.Runtime.CreateTemplate("ball");
        var shared = CountryballMaterial.Create(Germany, Angry);
        template.AddComponent<SpriteRenderer>().SharedMaterial = shared;

        var copy = host.Runtime.Instantiate(template).GetComponent<SpriteRenderer>()!;
        ReplaceSlot(copy, CountryballMaterial.FlagSlot, France);

        Assert.Same(Germany, template.GetComponent<SpriteRenderer>()!.SharedMaterial!.GetTexture(CountryballMaterial.FlagSlot));
        Assert.Same(France, copy.Material.GetTexture(CountryballMaterial.FlagSlot));
    }

    // What the ball's views do: a new material with the old one's shader and properties, then one slot changed.
    private static void ReplaceSlot(SpriteRenderer renderer, string slot, Texture texture)
    {
        var current = renderer.Material;
        var fresh = new Material(current.Shader);
        fresh.CopyPropertiesFrom(current);
        renderer.Material = fresh;
        fresh.SetTexture(slot, texture);
    }

    private static SpriteRenderer BallSharing(Material shared, out SpriteRenderer otherBall)
    {
        var host = new HeadlessHost();
        var renderer = host.Runtime.CreateObject("ball").AddComponent<SpriteRenderer>();
        otherBall = host.Runtime.CreateObject("other ball").AddComponent<SpriteRenderer>();
        renderer.SharedMaterial = shared;
        otherBall.SharedMaterial = shared;
        return renderer;
    }
}
