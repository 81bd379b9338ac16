/*
 * Checks when a renderer shares a material with others and when it holds its own, using a ball
 * whose shader has a flag slot and a face slot. Ball makes the material, BallSharing hands it to
 * two renderers, and ReplaceSlot swaps in a changed copy on one of them. The tests then read the
 * slots back and compare textures by reference, so a slot must hold the very instance that was
 * set. Reading Material gives a renderer its own copy, while SharedMaterial still shows the common
 * one.
 */
using Plumwick.Engine;
using Plumwick.Engine.Rendering;

namespace Plumwick.Tests.Rendering;

public class MaterialTests
{
    private const string FlagSlot = "_Base";
    private const string FaceSlot = "_Overlay";
    /// <summary>
    /// The shader and the four textures serve all the tests here, so none of them may be changed by
    /// a test; only materials are.
    /// </summary>
    private static readonly Shader BallShader = Shader.Ball("Ball", FlagSlot, FaceSlot);
    private static readonly Texture Germany = RenderFixture.SolidTexture("Germany", Color.Black);
    private static readonly Texture France = RenderFixture.SolidTexture("France", new Color(0, 0, 255));
    private static readonly Texture Angry = RenderFixture.SolidTexture("Angry", new Color(255, 0, 0));
    private static readonly Texture Doubt = RenderFixture.SolidTexture("Doubt", new Color(0, 255, 0));

    [Fact]
    public void Changing_the_flag_on_a_fresh_copy_keeps_the_face()
    {
        var renderer = BallSharing(Ball(Germany, Angry), out _);

        ReplaceSlot(renderer, FlagSlot, France);

        Assert.Same(France, renderer.Material.GetTexture(FlagSlot));
        Assert.Same(Angry, renderer.Material.GetTexture(FaceSlot));
        Assert.Equal(BallShader, renderer.Material.Shader);
    }

    [Fact]
    public void Changing_the_face_keeps_the_flag_and_no_other_ball_changes()
    {
        var shared = Ball(Germany, Angry);
        var renderer = BallSharing(shared, out var otherBall);

        // Both the other renderer and the shared material itself are checked below, since a write
        // that leaked into the shared instance would show up in each.
        ReplaceSlot(renderer, FaceSlot, Doubt);

        Assert.Same(Germany, renderer.Material.GetTexture(FlagSlot));
        Assert.Same(Doubt, renderer.Material.GetTexture(FaceSlot));
        Assert.Same(Angry, otherBall.SharedMaterial!.GetTexture(FaceSlot));
        Assert.Same(Angry, shared.GetTexture(FaceSlot));
    }

    [Fact]
    public void Reading_the_material_copies_a_shared_one_once()
    {
        var shared = Ball(Germany, Angry);
        var renderer = BallSharing(shared, out _);

        var own = renderer.Material;
        // The write goes to the renderer's own copy, so the shared material must still show
        // Germany. The second read of Material must return this same copy, or the change would be
        // lost.
        own.SetTexture(FlagSlot, France);

        Assert.NotSame(shared, own);
        Assert.Same(own, renderer.Material);
        Assert.Same(Germany, shared.GetTexture(FlagSlot));
    }

    [Fact]
    public void A_copied_template_shares_the_material_until_it_asks_for_its_own()
    {
        var host = new HeadlessHost();
        var template = host.Runtime.CreateTemplate("ball");
        var shared = Ball(Germany, Angry);
        template.AddComponent<SpriteRenderer>().SharedMaterial = shared;

        // Instantiate leaves the copy on the template's material; the split comes only when
        // ReplaceSlot reads Material on the copy.
        var copy = host.Runtime.Instantiate(template).GetComponent<SpriteRenderer>()!;
        ReplaceSlot(copy, FlagSlot, France);

        Assert.Same(Germany, template.GetComponent<SpriteRenderer>()!.SharedMaterial!.GetTexture(FlagSlot));
        Assert.Same(France, copy.Material.GetTexture(FlagSlot));
    }

    // What the ball's views do: a new material with the old one's shader and properties, then one slot changed.
    private static Material Ball(Texture flag, Texture face)
    {
        var material = new Material(BallShader, "Ball");
        material.SetTexture(FlagSlot, flag);
        material.SetTexture(FaceSlot, face);
        return material;
    }

    /// <summary>
    /// Works on whatever material the renderer has now, so the slot that is not named keeps its
    /// texture.
    /// </summary>
    private static void ReplaceSlot(SpriteRenderer renderer, string slot, Texture texture)
    {
        // This read already detaches the renderer from a shared material, so nothing below can
        // touch the other ball's.
        var current = renderer.Material;
        var fresh = new Material(current.Shader);
        fresh.CopyPropertiesFrom(current);
        renderer.Material = fresh;
        // Set after the assignment, so the renderer has to see later writes to the material it was
        // given; a snapshot taken on assignment would miss the new texture.
        fresh.SetTexture(slot, texture);
    }

    /// <summary>
    /// Both renderers live in one new runtime and are given the same instance through
    /// SharedMaterial, which makes no copy. Going through Material here would defeat the sharing
    /// the tests depend on.
    /// </summary>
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
