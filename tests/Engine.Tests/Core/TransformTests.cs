using System.Numerics;
using Plumwick.Engine;

namespace Plumwick.Tests.Core;

public class TransformTests
{
    private readonly EngineRuntime _runtime = new();

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void World_values_compose_position_rotation_and_scale_of_the_parents()
    {
        var parent = _runtime.CreateObject("parent");
        parent.Transform.LocalPosition = new(10, 0, 0);
        parent.Transform.LocalEulerAngles = new(0, 0, 90);
        parent.Transform.LocalScale = new(2, 2, 1);
        var child = _runtime.CreateObject("child", parent);
        child.Transform.LocalPosition = new(1, 0, 0);

        Near(new(10, 2, 0), child.Transform.Position);
        Near(new(0, 0, 90), child.Transform.EulerAngles);
        Near(new(0, 1, 0), child.Transform.Right);
    }

    [Theory]
    [InlineData(true, 5f, 8f)]
    [InlineData(false, 2f, 5f)]
    public void Reparenting_keeps_or_drops_the_world_placement(bool keepWorld, float expectedWorldX, float expectedLocalX)
    {
        var child = _runtime.CreateObject("child");
        child.Transform.Position = new(5, 0, 0);
        var parent = _runtime.CreateObject("parent");
        parent.Transform.Position = new(-3, 0, 0);
        child.Transform.SetParent(parent.Transform, keepWorld);

        Assert.Equal(expectedWorldX, child.Transform.Position.X, 4);
        Assert.Equal(expectedLocalX, child.Transform.LocalPosition.X, 4);
    }

    [Fact]
    public void Sibling_order_can_be_read_and_changed()
    {
        var parent = _runtime.CreateObject("p");
        var a = _runtime.CreateObject("a", parent);
        var b = _runtime.CreateObject("b", parent);
        var c = _runtime.CreateObject("c", parent);
        c.Transform.SiblingIndex = 0;
        a.Transform.SetAsLastSibling();

        Assert.Equal(["c", "b", "a"], parent.Transform.Children.Select(t => t.SceneObject.Name));
        Assert.Equal(1, b.Transform.SiblingIndex);
    }

    [Fact]
    public void Parenting_to_a_descendant_is_refused()
    {
        var parent = _runtime.CreateObject("p");
        var child = _runtime.CreateObject("c", parent);

        Assert.Throws<InvalidOperationException>(() => parent.Transform.SetParent(child.Transform));
    }

    [Theory]
    [InlineData(0, 0, 370, 0, 0, 10)]
    [InlineData(0, 0, -90, 0, 0, 270)]
    [InlineData(30, 45, 60, 30, 45, 60)]
    public void Euler_angles_read_back_wrapped(float x, float y, float z, float ex, float ey, float ez)
    {
        var sceneObject = _runtime.CreateObject("o");
        sceneObject.Transform.LocalEulerAngles = new(x, y, z);

        Near(new(ex, ey, ez), sceneObject.Transform.LocalEulerAngles);
    }

    [Fact]
    public void The_version_changes_when_a_parent_moves()
    {
        var parent = _runtime.CreateObject("p");
        var child = _runtime.CreateObject("c", parent);
        int before = child.Transform.Version;
        parent.Transform.Position = new(1, 1, 0);

        Assert.NotEqual(before, child.Transform.Version);
    }
}
