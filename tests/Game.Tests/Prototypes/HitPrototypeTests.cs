/*
 * Drops a ball onto a square spline shape and checks what two collision-driven components do with
 * the first contact: DeleteWholeSpriteComponent hides the shape, DivideSpriteComponent places a
 * circle detector. Ball returns its object inactive, so a test must add the component, set its
 * radius and only then activate it. Results are read from the scene and from a log sink attached
 * in the constructor. The last test calls SetUpNewSprite directly, with no collision or step.
 */
using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Shapes;

namespace Plumwick.Tests.Prototypes;

public class HitPrototypeTests
{
    private readonly HeadlessHost host = new(frameSeconds: 0.02f);
    private readonly MemoryLogSink log = new();

    public HitPrototypeTests() => host.Runtime.Log.AddSink(log);

    // A 2 x 2 square shape; a ball dropped at x lands on its top at about (x, 1), where the far corners lie sqrt 5 away.
    [Theory]
    [InlineData(0f, 2.25f, false)]
    [InlineData(0f, 2.2f, true)]
    [InlineData(20f, 2.25f, true)]
    public void A_shape_wholly_within_the_radius_of_the_contact_is_hidden(float shapeX, float radius, bool stays)
    {
        // The far corners are about 2.236 away, so at x = 0 a radius of 2.25 reaches all four
        // corners and hides the shape, while 2.2 falls short and leaves it active.
        var shape = Square(shapeX);
        var ball = Ball(shapeX);
        ball.AddComponent<Plumwick.DeleteWholeSpriteComponent>()._explosionRadius = radius;
        ball.SetActive(true);

        host.RunUntil(() => log.Entries.Any(e => e.Message.StartsWith("center  ")), maxFrames: 200);

        Assert.Equal(stays, shape.SceneObject.ActiveSelf);
        // The entry just before the last names a corner in the spline's own coordinates, so the
        // text is the same for the shape at x = 20.
        Assert.StartsWith("splinePoint  -1// -1", log.Entries[^2].Message);
    }

    [Fact]
    public void Only_the_first_collision_counts_even_when_it_hit_no_shape()
    {
        var ledge = host.Runtime.CreateObject("ledge");
        ledge.Transform.Position = new Vector3(0, 2, 0);
        ledge.AddComponent<BoxCollider2D>().Size = new Vector2(0.3f, 0.1f);
        var shape = Square(0);
        var ball = Ball(0);
        var delete = ball.AddComponent<Plumwick.DeleteWholeSpriteComponent>();
        delete._explosionRadius = 100;
        var divide = ball.AddComponent<Plumwick.DivideSpriteComponent>();
        divide._explosionRadius = 1;
        ball.SetActive(true);
        // The ball's underside falls 0.85 to the ledge's top at 2.05 in about 0.42 s, well within
        // 40 steps of 0.02 s. That contact uses up the one collision that counts.
        host.Step(40);
        ledge.SetActive(false);

        // The remaining 1.05 takes about 0.46 s, so these 1.2 s include the landing on the square.
        // It must do nothing, although a radius of 100 would cover each corner.
        host.Step(60);

        Assert.True(shape.SceneObject.ActiveSelf);
        Assert.Null(divide.newCircleDetector);
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void A_dividing_hit_places_one_kinematic_detector_of_its_radius_at_the_contact()
    {
        Square(0);
        var ball = Ball(0);
        var divide = ball.AddComponent<Plumwick.DivideSpriteComponent>();
        divide._explosionRadius = 0.7f;
        ball.SetActive(true);

        host.RunUntil(() => divide.newCircleDetector is not null, maxFrames: 200);
        // The extra 0.6 s gives further contacts time to happen, and a second detector would fail
        // the Single check. Being kinematic, the detector is not pulled by gravity from the
        // contact height of about 1 meanwhile.
        host.Step(30);

        var detector = divide.newCircleDetector!;
        Assert.Equal("CircleDetector", detector.Name);
        Assert.Equal(0.7f, detector.GetComponent<CircleCollider2D>()!.Radius);
        Assert.Equal(RigidbodyType2D.Kinematic, detector.GetComponent<Rigidbody2D>()!.BodyType);
        Assert.InRange(detector.Transform.Position.Y, 0.9f, 1.1f);
        Assert.Single(host.Runtime.Scenes.Current!.RootObjects, o => o.Name == "CircleDetector");
    }

    [Fact]
    public void A_new_piece_takes_the_points_the_source_tangents_and_the_profile_look()
    {
        var source = Square(3);
        // Only point 2 gets a tangent, to show that tangents are carried over by index: the
        // piece's own point 2 must have it.
        source.Spline.SetRightTangent(2, new Vector3(0.5f, 0, 0));
        var profile = host.Runtime.CreateObject("profile").AddComponent<SplineShapeRenderer>();
        profile.FillColor = new Plumwick.Engine.Rendering.Color(10, 20, 30);
        var divide = host.Runtime.CreateObject("thrower").AddComponent<Plumwick.DivideSpriteComponent>();
        divide.ssProfile = profile;

        var piece = divide.SetUpNewSprite([new(0, 0), new(1, 0), new(1, 1)], source);

        // The piece takes its position from the source, while the points passed in are used
        // unchanged as local ones.
        Assert.Equal(("Shape", new Vector3(3, 0, 0)), (piece.Name, piece.Transform.Position));
        var spline = piece.GetComponent<SplineShape>()!.Spline;
        Assert.Equal([new Vector2(0, 0), new Vector2(1, 0), new Vector2(1, 1)], utility.getPoints(spline));
        Assert.Equal((TangentMode.Continuous, new Vector3(0.5f, 0, 0)), (spline.GetTangentMode(2), spline.GetRightTangent(2)));
        Assert.Equal(profile.FillColor, piece.GetComponent<SplineShapeRenderer>()!.FillColor);
        Assert.True(piece.GetComponent<SplineShape>()!.UpdateCollider);
    }

    /// <summary>
    /// Spline and collider are filled separately from the same corners, counterclockwise from (-1,
    /// -1). The collider gives the ball something to hit, and the spline holds the points of the
    /// shape, so the two must agree.
    /// </summary>
    private SplineShape Square(float x)
    {
        var sceneObject = host.Runtime.CreateObject("square");
        sceneObject.Transform.Position = new Vector3(x, 0, 0);
        var shape = sceneObject.AddComponent<SplineShape>();
        Vector2[] corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        foreach (var corner in corners)
            shape.Spline.InsertPointAt(shape.Spline.Count, new Vector3(corner, 0));
        sceneObject.AddComponent<PolygonCollider2D>().Points = corners;
        return shape;
    }

    private SceneObject Ball(float x)
    {
        var ball = host.Runtime.CreateObject("ball");
        ball.SetActive(false);
        ball.Transform.Position = new Vector3(x, 3, 0);
        ball.AddComponent<Rigidbody2D>();
        ball.AddComponent<CircleCollider2D>().Radius = 0.1f;
        return ball;
    }
}
