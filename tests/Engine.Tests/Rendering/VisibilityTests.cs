/*
 * Checks that renderers tell components on their object when they enter and leave the camera's
 * view. MakeScene sets up a camera, a sprite one unit wide and a Watcher beside it that records
 * each call in order. Tests move the sprite and step the host, since entering or leaving by
 * movement is noticed during a frame. The recorded list shows both the order of the reports and
 * that none is repeated.
 */
using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;

namespace Plumwick.Tests.Rendering;

public class VisibilityTests
{
    /// <summary>
    /// Keeps the calls in one list, so a repeated or misplaced report fails the comparison as
    /// surely as a missing one.
    /// </summary>
    private sealed class Watcher : Component, IVisibilityHandler
    {
        public List<string> Seen { get; } = [];

        public void OnBecameVisible() => Seen.Add("visible");

        public void OnBecameInvisible() => Seen.Add("invisible");
    }

    [Fact]
    public void A_renderer_reports_entering_and_leaving_the_view_once_each()
    {
        var (host, renderer, watcher) = MakeScene(new Vector3(0, 0, 0));

        host.Step();
        renderer.Transform.Position = new Vector3(30, 0, 0);
        // Three frames out of view must add one report, not three: only a change is told.
        host.Step(3);
        renderer.Transform.Position = new Vector3(9.3f, 0, 0); // its left edge, 8.8, is just inside the view's 8.89
        host.Step();

        Assert.Equal(["visible", "invisible", "visible"], watcher.Seen);
        Assert.True(renderer.IsVisible);
    }

    [Fact]
    public void A_renderer_that_starts_out_of_view_reports_nothing_until_seen()
    {
        // At y 20 the sprite is far above the view's top edge at 5. Starting unseen is not a
        // change, so no invisible report is due.
        var (host, renderer, watcher) = MakeScene(new Vector3(0, 20, 0));

        host.Step(3);

        Assert.Empty(watcher.Seen);
        Assert.False(renderer.IsVisible);
    }

    [Fact]
    public void Disabling_a_seen_renderer_counts_as_leaving_the_view()
    {
        var (host, renderer, watcher) = MakeScene(Vector3.Zero);
        host.Step();

        // No step follows, so the report has to come from the assignment itself.
        renderer.Enabled = false;

        Assert.Equal(["visible", "invisible"], watcher.Seen);
    }

    [Fact]
    public void A_handler_added_after_frames_drawn_without_one_is_still_told()
    {
        var (host, renderer, first) = MakeScene(new Vector3(0, 20, 0));
        var bare = RenderFixture.AddSprite(host.Runtime, "rock", 0, 0);
        bare.Sprite = renderer.Sprite;
        bare.Transform.Position = new Vector3(0, 20, 0);
        // These frames run while the rock has no handler. If the renderer kept the empty result of
        // a search made now, the Watcher added next would never be told.
        host.Step(3);

        var late = bare.SceneObject.AddComponent<Watcher>();
        bare.Transform.Position = Vector3.Zero;
        renderer.Transform.Position = Vector3.Zero;
        host.Step();

        Assert.Equal(["visible"], late.Seen);
        Assert.Equal(["visible"], first.Seen);
        Assert.True(bare.IsVisible);
    }

    private static (HeadlessHost, SpriteRenderer, Watcher) MakeScene(Vector3 position)
    {
        var host = new HeadlessHost();
        var camera = host.Runtime.CreateObject("camera").AddComponent<Camera>();
        // The size is half the view's height, so the view reaches 5 up and down and 5 * 16 / 9,
        // about 8.89, to each side.
        camera.OrthographicSize = 5f;
        var renderer = RenderFixture.AddSprite(host.Runtime, "enemy", 0, 0);
        // Replaces the fixture's small sprite: 100 pixels at 100 a unit make it 1 unit wide, so
        // its edges lie 0.5 from its position.
        renderer.Sprite = Sprite.Create(RenderFixture.SolidTexture("enemy", Color.White, 100), 100f);
        renderer.Transform.Position = position;
        var watcher = renderer.SceneObject.AddComponent<Watcher>();
        return (host, renderer, watcher);
    }
}
