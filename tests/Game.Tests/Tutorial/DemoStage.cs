using System.Numerics;
using Modules.Entities.Scripts;
using Plumwick.Engine;
using Plumwick.Engine.UI;
using Plumwick.Interfaces;
using Plumwick.Tutorial;

namespace Plumwick.Tests.Tutorial;

/// <summary>A demo ball's stand-in: it records what the demos ask of it and walks one unit per second when told to move.</summary>
public sealed class DemoPuppet : Component, IShootComponent, IRotateComponent, IVisual, IMoveInDirectionComponent
{
    public List<Vector2> Aims { get; } = [];

    public List<Vector2> Shots { get; } = [];

    public int Steps { get; private set; }

    public void Shoot(Vector2 direction) => Shots.Add(direction);

    public void Rotate(Vector2 direction) => Aims.Add(direction);

    public void Move(Vector2 direction)
    {
        Steps++;
        Transform.Position += new Vector3(direction * Runtime.Time.DeltaTime, 0);
    }
}

/// <summary>Counts the targets it was asked to make.</summary>
public sealed class CountingCreator : EntityCreator
{
    public int Created { get; private set; }

    public override void Create() => Created++;
}

/// <summary>A headless stage on a manual clock with one demo puppet ball and a demo stick.</summary>
internal sealed class DemoStage
{
    public DemoStage(float frameSeconds)
    {
        Host = new HeadlessHost(frameSeconds, seed: 3);
        // An entity's parts are gathered when it is loaded, so the ball is copied from a template as a scene would.
        var template = Runtime.CreateTemplate("Demo ball");
        template.AddComponent<VessaEntityBase>().Elements = [template.AddComponent<DemoPuppet>()];
        var ball = Runtime.Instantiate(template);
        ball.Transform.Position = Start;
        Puppet = ball.GetComponent<DemoPuppet>()!;
        Ball = ball.GetComponent<VessaEntity>()!;
        var stick = Runtime.CreateObject("Demo stick");
        Stick = stick.AddComponent<Joystick>();
        Stick.Background = RectTransform.Of(Runtime.CreateObject("Background", stick));
        Stick.Background.Size = new Vector2(200);
        Stick.Handle = RectTransform.Of(Runtime.CreateObject("Handle", Stick.Background.SceneObject));
        Creator = Runtime.CreateObject("Targets").AddComponent<CountingCreator>();
    }

    public static readonly Vector3 Start = new(-3, 2, 0);

    public HeadlessHost Host { get; }

    public EngineRuntime Runtime => Host.Runtime;

    public DemoPuppet Puppet { get; }

    public VessaEntity Ball { get; }

    public Joystick Stick { get; }

    public CountingCreator Creator { get; }

    /// <summary>An angle in whole-circle degrees, anticlockwise from the right.</summary>
    public static float Degrees(Vector2 v)
    {
        float degrees = MathF.Atan2(v.Y, v.X) * 180 / MathF.PI;
        return degrees < 0 ? degrees + 360 : degrees;
    }
}
