/*
 * Checks two menu animations by advancing a headless host in steps of 0.1 s and reading the value
 * they drive: the shine's Location and the background's UvRect. Ranges allow for the coarse step.
 */
using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.UI;
using Plumwick.MenuScene;

namespace Plumwick.Tests.Menu;

public class MenuAnimationTests
{
    private readonly HeadlessHost _host = new(0.1f);

    private (ShineEffect Effect, ShinyEffectAnimationPlayer Player) Shine()
    {
        var button = _host.Runtime.CreateObject("Battle button");
        var effect = button.AddComponent<ShineEffect>();
        // Nothing calls Play in the first test, so the player must begin its first sweep by
        // itself.
        var player = button.AddComponent<ShinyEffectAnimationPlayer>();
        (player._effect, player._speed, player._pauseTime) = (effect, 1f, 2f);
        return (effect, player);
    }

    [Fact]
    public void The_shine_sweeps_from_one_to_nought_rests_and_starts_again_each_period()
    {
        var (effect, _) = Shine();

        _host.AdvanceSeconds(0.5f);
        Assert.InRange(effect.Location, 0.3f, 0.7f);
        _host.AdvanceSeconds(1f);
        Assert.Equal(0f, effect.Location);
        // The pause value of 2 s counts from the start of a sweep, not from its end: the next one
        // begins at 2 s, so at 2.2 s the location is near 0.8.
        _host.AdvanceSeconds(0.7f);
        Assert.InRange(effect.Location, 0.7f, 1f);
    }

    [Fact]
    public void A_second_sweep_routine_moves_the_band_twice_as_fast()
    {
        var (effect, player) = Shine();
        _host.Step();
        float alone = effect.Location;
        // The first routine keeps running, and both lower the same location: 0.3 s at twice the
        // speed moves it about 0.6.
        player.Play();
        _host.AdvanceSeconds(0.3f);

        Assert.InRange(alone - effect.Location, 0.55f, 0.75f);
    }

    [Fact]
    public void The_background_scrolls_its_own_picture_and_keeps_the_offset_within_one_turn()
    {
        var image = _host.Runtime.CreateObject("Clouds").AddComponent<Image>();
        image.UvRect = new UiRect(Vector2.Zero, new Vector2(1.6f, 1f));
        var mover = image.SceneObject.AddComponent<BackgroundMover>();
        (mover._image, mover._speed) = (image, new Vector2(0.5f, 0f));

        _host.AdvanceSeconds(3f);

        Assert.InRange(image.UvRect.Min.X, 0f, 1f);
        // At 0.5 a second, 3 s make 1.5 turns, which wraps to 0.5.
        Assert.Equal(0.5f, image.UvRect.Min.X, 2);
        Assert.Equal(new Vector2(1.6f, 1f), image.UvRect.Size);
    }
}
