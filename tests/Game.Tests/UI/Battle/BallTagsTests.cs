/*
 * Checks the name and health tags that hang over balls on a canvas. The constructor builds a
 * player and an enemy, registers them through their services, and starts a context holding the tag
 * component, which makes tags from a template. A test drives a ball through the parts kept in
 * `_balls`, steps the host so the tags catch up, and reads the tag at the same index: 0 for the
 * player, 1 for the enemy.
 */
using System.Numerics;
using Elementary;
using GameElements;
using Modules.Entities.Scripts;
using Plumwick.Components;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.UI;
using Plumwick.Mechanics;
using Plumwick.Services;
using Plumwick.UI;
using Plumwick.UI.Adapters;

namespace Plumwick.Tests.UI.Battle;

public sealed class BallTagsTests
{
    private readonly HeadlessHost _host = new(0.05f);
    private readonly GameContext _context = new();
    private readonly BallTags _tags;
    private readonly (VessaEntity Ball, EventReceiver_String Name, IntBehaviour Health, SceneObject Body)[] _balls;

    public BallTagsTests()
    {
        var runtime = _host.Runtime;
        var camera = runtime.CreateObject("Camera").AddComponent<Camera>();
        // An orthographic size of 9 is half the visible height, so 18 units span 1080 pixels,
        // which gives the 60 pixels per unit used in the position test.
        camera.OrthographicSize = 9f;
        _balls = [Ball(runtime, "p", new Vector2(0, 0)), Ball(runtime, "e", new Vector2(5, 2))];
        _context.RegisterService(new CharacterService(_balls[0].Ball));
        var enemies = new EnemyService();
        enemies.Register(_balls[1].Ball);
        _context.RegisterService(enemies);

        var canvas = runtime.CreateObject("Tags");
        canvas.AddComponent<Canvas>();
        _tags = canvas.AddComponent<BallTags>();
        _tags._template = Template(runtime);
        _tags._parent = canvas;
        _tags._camera = camera;
        _context.RegisterElement(_tags);
        _context.InitGame();
        _context.ReadyGame();
        _context.StartGame();
    }

    [Fact]
    public void Every_ball_gets_a_tag_that_names_it_and_stands_above_it_on_the_screen()
    {
        // The name is sent after the game has started, so the tag has to react to a later change
        // as well as to its first state.
        _balls[1].Name.Call("Olaf");
        _host.Step();

        Assert.Equal(2, _tags.Tags.Count);
        Assert.Equal("Olaf", Label(_tags.Tags[1]).Text);
        // The enemy stands at (5, 2) and the anchor adds 1 upwards. From the screen centre (960,
        // 540) this gives 960 + 300 = 1260 and 540 + 180 = 720.
        Assert.Equal(new Vector2(960f + 5 * 60f, 540f + (2 + 1) * 60f), Flat(_tags.Tags[1].Transform.Position));
    }

    [Fact]
    public void The_bar_follows_the_health_and_the_tag_hides_with_the_body()
    {
        _balls[1].Health.Assign(25);
        // The bar takes 0.2 s to move, so half a second lets it come to rest at 25 / 100 = 0.25.
        _host.AdvanceSeconds(0.5f);
        Assert.Equal(0.25f, _tags.Tags[1]._health._healthBarView._progressBar.FillAmount, 0.01f);

        // Switching off the enemy's body must hide that ball's tag while the player's stays
        // visible.
        _balls[1].Body.SetActive(false);
        _host.Step();
        Assert.False(_tags.Tags[1]._anchor._shown.ActiveSelf);
        Assert.True(_tags.Tags[0]._anchor._shown.ActiveSelf);
    }

    private static Label Label(BallTag tag) => tag._name._textView._text;

    /// <summary>
    /// Drops the depth and rounds to whole pixels, so float error in the projection cannot fail an
    /// exact comparison.
    /// </summary>
    private static Vector2 Flat(Vector3 v) => new(MathF.Round(v.X), MathF.Round(v.Y));

    private static (VessaEntity, EventReceiver_String, IntBehaviour, SceneObject) Ball(EngineRuntime runtime, string id, Vector2 at)
    {
        var ball = Widgets.Ball(runtime, id, "");
        // With the stored name cleared, the text a test expects has to arrive through the receiver
        // returned as `relay`.
        ball.Get<EntityName>().Value = null;
        var relay = ball.Get<EntityName>().Receiver!;
        var health = ball.SceneObject.AddComponent<IntBehaviour>();
        health.Assign(100);
        var body = runtime.CreateObject("Body", ball.SceneObject);
        // The mechanic's health and receiver are assigned while the body is inactive, so they are
        // in place when it is switched on.
        body.SetActive(false);
        ball.Add(body.AddComponent<VisualLayer>());
        var damage = body.AddComponent<TakeDamageMechanic>();
        damage.HealthPoints = health;
        damage.TakeDamageReceiver = body.AddComponent<Plumwick.Elementary.DamageEventReceiver>();
        body.SetActive(true);
        ball.Transform.Position = new Vector3(at, 0);
        return (ball, relay, health, body);
    }

    private static BallTag Template(EngineRuntime runtime)
    {
        var template = runtime.CreateTemplate("Tag");
        var shown = runtime.CreateObject("Shown", template);
        var tag = template.AddComponent<BallTag>();
        tag._anchor = template.AddComponent<ScreenAnchor>();
        // The anchor sits on the template root and toggles the child `shown`, which carries the
        // name and the bar. Hiding the tag therefore leaves the anchor's own object active.
        tag._anchor._shown = shown;
        tag._anchor._worldOffset = new Vector2(0, 1);
        var view = shown.AddComponent<TextView>();
        view._text = Widgets.Label(shown, "Name");
        tag._name = template.AddComponent<EntityNameAdapter>();
        tag._name._textView = view;
        var bar = shown.AddComponent<HealthBarView>();
        bar._progressBar = Widgets.Image(shown, "Bar");
        bar._duration = 0.2f;
        tag._health = template.AddComponent<HealthPointsBarAdapter>();
        tag._health._healthBarView = bar;
        return tag;
    }
}
