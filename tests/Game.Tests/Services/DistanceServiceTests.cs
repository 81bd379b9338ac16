/*
 * Checks which ball DistanceService reports as closest to an asker, and how it treats registration
 * and removal. One helper builds balls in a headless runtime with the root position and body
 * offset set apart. The tests register them, remove some, then compare GetClosestEnemy with a flat
 * Vector2. xUnit constructs the class anew for each test case, so registrations do not carry over.
 */
using System.Numerics;
using Modules.Entities.Scripts;
using Plumwick.Components;
using Plumwick.Engine;
using Plumwick.Services;

namespace Plumwick.Tests.Services;

public sealed class DistanceServiceTests
{
    private readonly HeadlessHost _host = new();
    private readonly DistanceService _service = new();

    /// <summary>A ball whose root stands at <paramref name="root"/> and whose visible body sits <paramref name="body"/> away from it.</summary>
    private VessaEntity Ball(string name, Vector3 root, Vector3 body = default)
    {
        var template = _host.Runtime.CreateTemplate(name);
        var visual = _host.Runtime.CreateObject("Body", template);
        visual.Transform.LocalPosition = body;
        template.AddComponent<VessaEntityBase>().Elements = [visual.AddComponent<VisualLayer>()];
        var ball = _host.Runtime.Instantiate(template);
        // The body is a child of the root, so it ends at root plus offset: (-2, 0, 0) with (0, 1,
        // 0) stands at (-2, 1, 0).
        ball.Transform.Position = root;
        return ball.GetComponent<VessaEntityBase>()!;
    }

    /// <summary>
    /// In the case of three, the distances are 10, 5 and 7, so (-3, 4) wins. In the depth case (1,
    /// 0, 9) is about 9.06 away and loses to 3, though it would win if z were ignored.
    /// </summary>
    public static TheoryData<string, Vector3[], int[], Vector2> Cases => new()
    {
        // name, roots (0 asks; the rest registered in order, the asker first), removed indices, answer
        { "no other ball", [new(5, 5, 0)], [], Vector2.Zero },
        { "all others removed", [new(5, 5, 0), new(6, 5, 0)], [1], Vector2.Zero },
        { "the nearest of three", [new(0, 0, 0), new(10, 0, 0), new(-3, 4, 0), new(0, -7, 0)], [], new(-3, 4) },
        { "equal distances go to the earlier registered", [new(0, 0, 0), new(0, 5, 0), new(5, 0, 0)], [], new(0, 5) },
        { "a removed ball is never the answer", [new(0, 0, 0), new(1, 0, 0), new(4, 0, 0)], [1], new(4, 0) },
        { "depth counts in the distance", [new(0, 0, 0), new(1, 0, 9), new(3, 0, 0)], [], new(3, 0) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_closest_other_ball_is_found_by_its_visible_body(string name, Vector3[] roots, int[] removed, Vector2 answer)
    {
        Assert.NotNull(name);
        var balls = roots.Select((r, i) => Ball($"ball {i}", r)).ToArray();
        foreach (var ball in balls)
            _service.AddEntity(ball);
        foreach (int index in removed)
            _service.RemoveEntity(balls[index]);

        Assert.Equal(answer, _service.GetClosestEnemy(balls[0]));
    }

    [Fact]
    public void The_answer_is_where_the_other_s_body_is_measured_from_the_asker_s_own_place()
    {
        // The asker's body has rolled far from its root: the root decides which ball is nearer.
        var asker = Ball("asker", Vector3.Zero, new Vector3(20, 0, 0));
        // This root is 2 from the asker's root, the other ball 19. Measured from the asker's body
        // at x = 20, the other ball would win with a distance of 1.
        var nearRoot = Ball("near root", new Vector3(-2, 0, 0), new Vector3(0, 1, 0));
        var nearBody = Ball("near body", new Vector3(19, 0, 0));
        _service.AddEntity(asker);
        _service.AddEntity(nearRoot);
        _service.AddEntity(nearBody);

        Assert.Equal(new Vector2(-2, 1), _service.GetClosestEnemy(asker));
    }

    [Fact]
    public void Removing_an_unknown_ball_does_nothing_and_adding_one_twice_is_refused()
    {
        var ball = Ball("ball", Vector3.Zero);
        _service.RemoveEntity(ball);
        _service.AddEntity(ball);

        // Assert.Throws accepts this exact exception type, and the count of 1 shows that the
        // refused call left the first registration in place.
        Assert.Throws<ArgumentException>(() => _service.AddEntity(ball));
        Assert.Equal(1, _service.Count);
    }
}
