/*
 * Checks the arrow that points to enemies outside the view, in two layers. The first tests call
 * the placement arithmetic on `Box` directly, with screen points and no scene. The later ones
 * build a `Scene`, which wires players, enemies, services and a detector into a started context,
 * then step the host and read `IsShowing`. The scene must be stepped before it is read, since the
 * detector is judged on what it does in its updates.
 */
using System.Numerics;
using GameElements;
using Modules.Entities.Scripts;
using Plumwick.Components;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.UI;
using Plumwick.Interfaces;
using Plumwick.Other;
using Plumwick.Save;
using Plumwick.Services;
using Plumwick.UI;

namespace Plumwick.Tests.UI.Battle;

public sealed class EnemyPointerTests
{
    /// <summary>
    /// The mark is inset by half its size on a 1920 x 1080 screen, so its centre stays within 50 to
    /// 1870 across and 30 to 1050 up.
    /// </summary>
    private static readonly IndicatorPlacement Box = IndicatorPlacement.ForMark(new Vector2(100, 60), new Vector2(1920, 1080));

    /// <summary>
    /// The first row clamps x from 2500 to 1870, the right edge, which gives angle 0. The current
    /// angle of 45 matches no expected value, so a rotation that was merely kept would fail.
    /// </summary>
    [Theory]
    [InlineData(2500f, 540f, 1870f, 540f, 0f)]
    [InlineData(-300f, 540f, 50f, 540f, -180f)]
    [InlineData(960f, 1500f, 960f, 1050f, 90f)]
    [InlineData(960f, -40f, 960f, 30f, -90f)]
    [InlineData(2500f, 1500f, 1870f, 1050f, 0f)] // a corner points sideways
    [InlineData(-300f, -300f, 50f, 30f, -180f)]
    public void The_pointer_sits_on_the_edge_towards_the_target_and_faces_it(float x, float y, float edgeX, float edgeY, float angle)
    {
        var clamped = Box.Clamp(new Vector2(x, y));

        Assert.Equal(new Vector2(edgeX, edgeY), clamped);
        Assert.Equal(angle, Box.Rotation(clamped, current: 45f));
    }

    /// <summary>
    /// This test uses the full screen, not the inset box of the mark: (1, 1079) lies outside the
    /// inset limits and still counts as on screen.
    /// </summary>
    [Theory]
    [InlineData(960f, 540f, true)]
    [InlineData(0f, 540f, false)] // on the edge is off the screen
    [InlineData(1920f, 540f, false)]
    [InlineData(1f, 1079f, true)]
    [InlineData(960f, 1080f, false)]
    public void Only_a_point_strictly_inside_is_on_screen(float x, float y, bool onScreen) =>
        Assert.Equal(onScreen, Box.IsOnScreen(new Vector2(x, y)));

    /// <summary>
    /// (500, 500) touches none of the limits 50, 1870, 30 and 1050, so no direction can be derived
    /// and the current angle is returned.
    /// </summary>
    [Fact]
    public void Away_from_every_edge_the_pointer_keeps_its_angle() => Assert.Equal(45f, Box.Rotation(new Vector2(500, 500), 45f));

    /// <summary>
    /// With 60 pixels per unit the view reaches 16 units to either side of the centre, so x = 30 is
    /// outside and x = 2 is inside.
    /// </summary>
    [Theory]
    [InlineData(30f, 0f, true)] // an enemy far to the right: the pointer shows
    [InlineData(2f, 0f, false)] // on screen: no pointer
    public void The_detector_points_only_while_no_enemy_is_on_screen(float enemyX, float enemyY, bool shows)
    {
        var scene = new Scene(enemyX, enemyY);
        scene.Host.Step(2);
        Assert.Equal(shows, scene.Detector.IsShowing);
    }

    [Fact]
    public void An_enemy_on_screen_hides_the_pointer_to_a_closer_one_off_screen()
    {
        // The first enemy is 10 units down, one beyond the 9 visible. The second is 15 units to
        // the right, inside the 16 visible, though farther from the player.
        var scene = new Scene(0f, -10f, secondEnemy: new Vector2(15f, 0f));
        scene.Host.Step(2);
        Assert.False(scene.Detector.IsShowing);
    }

    [Fact]
    public void A_target_at_the_world_origin_hides_the_pointer()
    {
        var scene = new Scene(0f, 0f, playerAt: new Vector2(-60, 0));
        scene.Host.Step(2);
        Assert.False(scene.Detector.IsShowing);
    }

    [Fact]
    public void The_last_enemy_dying_stops_the_pointer()
    {
        var scene = new Scene(30f, 0f);
        scene.Host.Step(2);
        Assert.True(scene.Detector.IsShowing);

        // The victim's id comes first and the killer's second. `e0` is the sole enemy here, so its
        // death leaves the pointer nothing to point at.
        scene.Death.Call("e0", "p");
        scene.Host.Step(2);

        Assert.False(scene.Detector.IsShowing);
    }

    private sealed class Scene
    {
        public Scene(float enemyX, float enemyY, Vector2? secondEnemy = null, Vector2? playerAt = null)
        {
            // `Host` can be used already, because property initialisers run before the constructor
            // body.
            var runtime = Host.Runtime;
            var camera = runtime.CreateObject("Camera").AddComponent<Camera>();
            camera.OrthographicSize = 9f;
            var player = Ball(runtime, "p", playerAt ?? Vector2.Zero);
            var enemies = new EnemyService();
            var distances = new DistanceService();
            var database = new EntityDatabase();
            var alive = new AliveEntityCounter();
            database.Add(player);
            distances.AddEntity(player);
            var positions = new List<Vector2> { new(enemyX, enemyY) };
            // Without a second position the pattern does not match, and the scene has a single
            // enemy.
            if (secondEnemy is { } second)
                positions.Add(second);
            for (int i = 0; i < positions.Count; i++)
            {
                var enemy = Ball(runtime, "e" + i, positions[i]);
                enemies.Register(enemy);
                distances.AddEntity(enemy);
                database.Add(enemy);
                // The counter takes in enemies but not the player, so it reaches zero when the
                // enemies are dead.
                alive.Increase();
            }
            // The death service receives a distance service of its own. The instance bound for the
            // detector is `distances`, which holds the player and the enemies.
            Death = new DeathService(alive, new DistanceService(), database, new TutorialSaveData { GameComplete = true });
            var character = new CharacterService(player);
            var container = new DiContainer();
            container.Bind(Death);
            container.Bind(distances);
            container.Bind(enemies);
            container.Bind(character);

            var canvas = runtime.CreateObject("Canvas");
            canvas.AddComponent<Canvas>();
            Detector = canvas.AddComponent<EnemyDetector>();
            Detector._camera = camera;
            Detector._mark = Widgets.Image(canvas, "Mark");
            Detector._mark.RectTransform.SizeDelta = new Vector2(100, 60);
            // Injection comes before the detector is registered and the game phases run, so its
            // services are there by the time `InitGame` is called.
            container.Inject(Detector);
            var context = new GameContext();
            context.RegisterService(character);
            context.RegisterService(new Widgets.NoOffer());
            context.RegisterElement(Death);
            context.RegisterElement(Detector);
            context.InitGame();
            context.ReadyGame();
            context.StartGame();
        }

        public HeadlessHost Host { get; } = new(0.05f);

        public EnemyDetector Detector { get; }

        public DeathService Death { get; }

        private static VessaEntity Ball(EngineRuntime runtime, string id, Vector2 at)
        {
            var ball = Widgets.Ball(runtime, id, id);
            // The ball gets a body with a `VisualLayer` as a further component, placed under the
            // ball so that it moves with it.
            var body = runtime.CreateObject("Body", ball.SceneObject).AddComponent<VisualLayer>();
            ball.Add(body);
            ball.Transform.Position = new Vector3(at, 0);
            return ball;
        }
    }
}
