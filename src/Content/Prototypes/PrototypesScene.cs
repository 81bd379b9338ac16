using System.Numerics;
using Plumwick.Content.Arena;
using Plumwick.Content.Art;
using Plumwick.Content.Art.Ui;
using Plumwick.Content.Ui;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.Shapes;
using Plumwick.Mechanics;
using Plumwick.Preview;

namespace Plumwick.Content.Prototypes;

/// <summary>
/// The prototype review screen: on the left a spline land that test bombs keep stamping craters into; in the middle
/// the two hit prototypes, one hiding a piece that lies within its reach, one leaving a detector circle; on the right
/// the movers, the body and its gun on the two sticks (the arrow keys hold the left one), a sprite on the arrow keys
/// and a mover trembling at its collider's edge.
/// </summary>
public static class PrototypesScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "Prototypes";

    /// <summary>Half the height the camera shows, in world units.</summary>
    public const float CameraSize = 10;

    /// <summary>The world height of the deformable land's top before any hit.</summary>
    public const float LandTop = -3;

    /// <summary>Where the test bombs fall, in turn.</summary>
    public static readonly float[] DropColumns = [-14.5f, -9, -12, -7.5f, -13, -10.5f];

    private const float LandCentreX = -11.5f;
    private const float LandHalfWidth = 5;
    private const float LandHeight = 6;

    /// <summary>Registers the scene; the art is drawn when the scene is built.</summary>
    public static void Register(EngineRuntime runtime, ArtLibrary art, UiArtLibrary uiArt) =>
        runtime.Scenes.Register(Name, _ => Build(runtime, art, uiArt));

    private static void Build(EngineRuntime runtime, ArtLibrary art, UiArtLibrary uiArt)
    {
        var cameraObject = runtime.CreateObject("Camera");
        cameraObject.Transform.Position = new Vector3(0, 0, -10);
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = CameraSize;
        camera.BackgroundColor = Color.FromHex("#8FD3F4");
        AddDeformableLand(runtime, art);
        AddHitPrototypes(runtime, art);
        var ui = new UiBuilder(runtime, uiArt);
        AddMovers(runtime, art, ui);
        AddTitles(ui);
    }

    private static void AddDeformableLand(EngineRuntime runtime, ArtLibrary art)
    {
        var crater = runtime.CreateTemplate("crater");
        crater.Layer = PhysicsLayers.IgnoreRaycast;
        var stamp = crater.AddComponent<PolygonCollider2D>();
        stamp.IsTrigger = true;
        stamp.CreatePrimitive(16, new Vector2(0.32f), Vector2.Zero);

        var land = Shape(runtime, art, "Deformable land", new Vector2(LandCentreX, LandTop - LandHeight / 2), SlabOutline());
        var deformable = land.AddComponent<spriteShapeCollider>();
        deformable.colliderPrefab = crater;
        // Authored as already cut, so that every hit only stamps a crater.
        deformable.isSplit = true;

        var bomb = runtime.CreateTemplate("Test bomb");
        AddSprite(bomb, art.Bomb("Red"), 0.5f);
        var body = bomb.AddComponent<Rigidbody2D>();
        body.SleepingAllowed = false;
        bomb.AddComponent<CircleCollider2D>().Radius = 0.25f;
        bomb.AddComponent<Plumwick.PointRemoveTesting>()._force = 2;

        var dropper = runtime.CreateObject("Bomb dropper").AddComponent<ProjectileDropper>();
        dropper.Projectile = bomb;
        dropper.Spots = [.. DropColumns.Select(x => new Vector2(x, 8))];
    }

    private static void AddHitPrototypes(EngineRuntime runtime, ArtLibrary art)
    {
        var whole = Shape(runtime, art, "Whole piece", new Vector2(-2, 0), Square(0.8f));
        Shape(runtime, art, "Divided piece", new Vector2(2, 0), Square(0.8f));

        var deleter = runtime.CreateTemplate("Hiding bomb");
        AddProjectile(deleter, art.Bomb("Black"));
        // The hit piece's points are judged where they are stored, round the origin, not where the piece stands.
        deleter.AddComponent<Plumwick.DeleteWholeSpriteComponent>()._explosionRadius = 6;

        var divider = runtime.CreateTemplate("Dividing bomb");
        AddProjectile(divider, art.Bomb("Teal"));
        divider.AddComponent<Plumwick.DivideSpriteComponent>()._explosionRadius = 0.8f;

        var demo = runtime.CreateObject("Hit demo").AddComponent<HitDemo>();
        demo.WholePiece = whole;
        demo.DeleteProjectile = deleter;
        demo.DivideProjectile = divider;
        demo.DeleteSpot = new Vector2(-2, 7);
        demo.DivideSpot = new Vector2(2, 7);
    }

    private static void AddMovers(EngineRuntime runtime, ArtLibrary art, UiBuilder ui)
    {
        Shape(runtime, art, "Mover floor", new Vector2(12.25f, -8), [new(-4.75f, -1), new(4.75f, -1), new(4.75f, 1), new(0, 1), new(-4.75f, 1)]);
        Shape(runtime, art, "Mover slope", new Vector2(15, -7), [new(-2, 0), new(2, 0), new(2, 3)]);
        var sticks = BattleSticksBuilder.Build(ui);
        // Both sticks sit low in the middle, below the hit prototypes, leaving the land and the movers in view.
        sticks.Move.Transform.Position = new Vector3(790, 190, 0);
        sticks.Shoot.Transform.Position = new Vector3(1180, 190, 0);

        var bodyObject = runtime.CreateObject("Preview player");
        bodyObject.SetActive(false);
        bodyObject.Layer = PhysicsLayers.IgnoreRaycast;
        bodyObject.Transform.Position = new Vector3(9, -5, 0);
        AddSprite(bodyObject, art.Bomb("Blue"), 0.7f);
        var rigidbody = bodyObject.AddComponent<Rigidbody2D>();
        rigidbody.SleepingAllowed = false;
        bodyObject.AddComponent<CircleCollider2D>().Radius = 0.35f;
        var player = bodyObject.AddComponent<Player>();
        player.Joystick = sticks.Move;
        player.Transform = bodyObject.Transform;
        player.Rigidbody = rigidbody;
        player.LayerMask = PhysicsLayers.Mask(0);
        var gunObject = runtime.CreateObject("Preview gun", bodyObject);
        var weapon = AddSprite(gunObject, art.Weapon(WeaponArt.Weapons[0]), 0.9f);
        weapon.SortingOrder = 1;
        var gun = gunObject.AddComponent<Gun>();
        gun.Joystick = sticks.Shoot;
        gun.Player = player;
        gun.Force = 8;
        gun.Transform = gunObject.Transform;
        var recoil = gunObject.AddComponent<RecoilOnRelease>();
        recoil.Stick = sticks.Shoot;
        recoil.Gun = gun;
        bodyObject.SetActive(true);

        var keyed = runtime.CreateObject("Arrow-key sprite");
        keyed.Transform.Position = new Vector3(9, 3, 0);
        AddSprite(keyed, art.Bomb("Green"), 0.7f);
        keyed.AddComponent<SpriteMovement>();

        var trembling = runtime.CreateObject("Edge mover");
        trembling.Transform.Position = new Vector3(14, 3, 0);
        AddSprite(trembling, art.Bomb("Purple"), 0.7f);
        var edge = trembling.AddComponent<BoxCollider2D>();
        edge.IsTrigger = true;
        edge.Offset = new Vector2(1.2f, 0);
        trembling.AddComponent<ColliderMover>();
    }

    private static void AddTitles(UiBuilder ui)
    {
        var canvas = ui.Canvas("Prototype titles", 4);
        ui.Label("Land title", canvas, new Vector2(400, 1020), new Vector2(700, 60), "Deformable land", 40, UiBuilder.Ink);
        ui.Label("Hits title", canvas, new Vector2(1010, 1020), new Vector2(520, 60), "Hit prototypes", 40, UiBuilder.Ink);
        ui.Label("Movers title", canvas, new Vector2(1590, 1020), new Vector2(640, 60), "Movers", 40, UiBuilder.Ink);
        ui.Label("Movers help", canvas, new Vector2(1590, 970), new Vector2(640, 40), "Sticks or arrow keys; let go of the right stick to recoil", 22, UiBuilder.Ink);
    }

    // A land shape: the spline and the outline collider through the same points, drawn with earth and grass.
    private static SceneObject Shape(EngineRuntime runtime, ArtLibrary art, string name, Vector2 position, IReadOnlyList<Vector2> outline)
    {
        var land = runtime.CreateObject(name);
        land.SetActive(false);
        land.Transform.Position = new Vector3(position, 0);
        var shape = land.AddComponent<SplineShape>();
        shape.FillTileSize = 6;
        shape.EdgeWidth = 0.7f;
        shape.EdgeTextureLength = 0.7f * art.GrassEdge.Width / art.GrassEdge.Height;
        foreach (var point in outline)
            shape.Spline.InsertPointAt(shape.Spline.Count, new Vector3(point, 0));
        var renderer = land.AddComponent<SplineShapeRenderer>();
        renderer.FillTexture = art.LandFill;
        renderer.EdgeTexture = art.GrassEdge;
        renderer.SortingLayer = SortingLayers.Land;
        land.AddComponent<PolygonCollider2D>().Points = [.. outline];
        land.SetActive(true);
        return land;
    }

    // The deformable slab, counterclockwise, with a point every half unit along its top so craters bite cleanly.
    private static List<Vector2> SlabOutline()
    {
        var ring = new List<Vector2> { new(-LandHalfWidth, -LandHeight / 2), new(LandHalfWidth, -LandHeight / 2) };
        for (float x = LandHalfWidth; x >= -LandHalfWidth; x -= 0.5f)
            ring.Add(new Vector2(x, LandHeight / 2));
        return ring;
    }

    private static List<Vector2> Square(float half) => [new(-half, -half), new(half, -half), new(half, half), new(-half, half)];

    private static void AddProjectile(SceneObject template, Texture look)
    {
        AddSprite(template, look, 0.5f);
        var body = template.AddComponent<Rigidbody2D>();
        body.SleepingAllowed = false;
        template.AddComponent<CircleCollider2D>().Radius = 0.25f;
    }

    private static SpriteRenderer AddSprite(SceneObject target, Texture texture, float worldSize)
    {
        var renderer = target.AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprite.Create(texture, texture.Width / worldSize);
        renderer.SortingLayer = SortingLayers.Characters;
        return renderer;
    }
}
