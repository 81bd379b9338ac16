/*
 * Pins down how a transform derives its world values from its chain of parents, and that values
 * already read follow later changes. The simpler tests build a small hierarchy, change it and
 * compare the result with figures worked out by hand. The later ones hold transforms against each
 * other: Family builds identical three-level hierarchies, so one that was read before a change, or
 * placed through another call, can be compared with one that was not. Two tests follow Version
 * instead, which must differ once a change has reached the child.
 */
using System.Numerics;
using Plumwick.Engine;

namespace Plumwick.Tests.Core;

public class TransformTests
{
    /// <summary>
    /// xUnit constructs the class anew for each test case, so objects created here never carry over
    /// from one case, or one row of a theory, to the next.
    /// </summary>
    private readonly EngineRuntime _runtime = new();

    /// <summary>
    /// Compares by distance because turning through sines and cosines leaves rounding errors.
    /// Angles get no special treatment: 0 and 360 degrees would count as far apart.
    /// </summary>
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

        // Scale applies first, then rotation, then position: (1, 0, 0) is scaled to (2, 0, 0),
        // turned 90 degrees to (0, 2, 0) and shifted by 10 to (10, 2, 0). Right is a direction, so
        // it stays one unit long despite the parent's scale of 2.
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
        // The child stands at world x 5 and the parent at -3. Keeping the world placement needs a
        // local x of 5 - (-3) = 8; dropping it keeps the local 5, which lands at -3 + 5 = 2.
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
        // Starting from a, b, c, moving c to index 0 gives c, a, b, and sending a to the end gives
        // c, b, a. So b ends at index 1 without being moved itself.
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

        // Accepting this would close a loop of parents, and a walk up the chain would never reach
        // a root.
        Assert.Throws<InvalidOperationException>(() => parent.Transform.SetParent(child.Transform));
    }

    /// <summary>
    /// Angles read back within one turn: 370 becomes 10 and -90 becomes 270. The last row sets
    /// three axes at once, so it also fails if setting and reading disagree on the order of the
    /// axes.
    /// </summary>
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
        // Only the parent is touched here; the child's version must change all the same, because
        // its world placement depends on the parent.
        parent.Transform.Position = new(1, 1, 0);

        Assert.NotEqual(before, child.Transform.Version);
    }

    // A grandparent, parent and child placed off the origin, turned and scaled, so every change moves the child.
    private (Transform Grandparent, Transform Parent, Transform Child) Family()
    {
        var grandparent = _runtime.CreateObject("grandparent");
        grandparent.Transform.LocalPosition = new(4, -2, 0);
        grandparent.Transform.LocalEulerAngles = new(0, 0, 30);
        var parent = _runtime.CreateObject("parent", grandparent);
        parent.Transform.LocalPosition = new(1, 2, 0);
        parent.Transform.LocalScale = new(2, 3, 1);
        var child = _runtime.CreateObject("child", parent);
        child.Transform.LocalPosition = new(0.5f, -1, 0);
        child.Transform.LocalEulerAngles = new(0, 0, 10);
        return (grandparent.Transform, parent.Transform, child.Transform);
    }

    /// <summary>
    /// Each change takes the whole family, so the same action can be run on several identical
    /// copies. The rows change each level in turn, through local and world setters. Flattening sets
    /// the parent's x scale to 0, which leaves its matrix without an inverse, and the last row
    /// alters the hierarchy itself.
    /// </summary>
    public static TheoryData<string, Action<(Transform Grandparent, Transform Parent, Transform Child)>> Changes => new()
    {
        { "grandparent moved", f => f.Grandparent.Position = new(-7, 3, 0) },
        { "parent moved", f => f.Parent.LocalPosition = new(-1, 5, 0) },
        { "parent turned", f => f.Parent.LocalEulerAngles = new(0, 0, 75) },
        { "parent scaled", f => f.Parent.LocalScale = new(0.5f, 4, 1) },
        { "child turned", f => f.Child.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 2) },
        { "child scaled", f => f.Child.LocalScale = new(3, 3, 1) },
        { "parent flattened", f => f.Parent.LocalScale = new(0, 3, 1) },
        { "child moved in the world", f => f.Child.Position = new(9, 9, 0) },
        { "grandparent turned", f => f.Grandparent.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.7f) },
        { "child moved under the grandparent", f => f.Child.SetParent(f.Grandparent, keepWorldPlacement: false) },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void World_values_read_before_a_change_are_worked_out_again_after_it(string name, Action<(Transform Grandparent, Transform Parent, Transform Child)> change)
    {
        // Three equal families differ only in what is read before the change: several world values
        // and inverses, the child's rotation alone, or nothing. The unread one has no earlier
        // result to reuse, so it serves as the reference.
        var read = Family();
        var turnRead = Family();
        var unread = Family();
        _ = read.Child.LocalToWorld;
        _ = read.Parent.Position;
        _ = read.Child.Rotation;
        _ = read.Child.InverseTransformPoint(Vector3.Zero);
        _ = read.Parent.InverseTransformPoint(Vector3.Zero);
        // Reading only the rotation covers the case where one world value has been worked out
        // while the matrix has not yet been asked for.
        _ = turnRead.Child.Rotation;

        change(read);
        change(turnRead);
        change(unread);

        // These comparisons are exact, with no tolerance: the families went through the same
        // steps, so a difference means that an earlier read influenced the result.
        Assert.Equal(unread.Child.Rotation, read.Child.Rotation);
        Assert.Equal(unread.Child.Rotation, turnRead.Child.Rotation);
        Assert.True(unread.Child.LocalToWorld == turnRead.Child.LocalToWorld, name);

        Assert.True(read.Child.LocalToWorld == unread.Child.LocalToWorld, $"{name}: {read.Child.LocalToWorld} against {unread.Child.LocalToWorld}");
        Assert.Equal(unread.Child.Position, read.Child.Position);
        Assert.Equal(unread.Parent.LocalToWorld, read.Parent.LocalToWorld);
        var point = new Vector3(2.5f, -1.25f, 0.5f);
        Assert.Equal(unread.Child.InverseTransformPoint(point), read.Child.InverseTransformPoint(point));
        Assert.Equal(unread.Parent.InverseTransformPoint(point), read.Parent.InverseTransformPoint(point));
    }

    [Fact]
    public void Placing_and_turning_at_once_ends_where_setting_position_then_rotation_does()
    {
        var once = Family();
        var apart = Family();
        var position = new Vector3(3, -4, 0.5f);
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1.3f);

        once.Child.SetPositionAndRotation(position, rotation);
        // Position comes before rotation here, the order the single call must match. The child
        // sits under a turned and unevenly scaled parent, so its local values differ from the
        // world values passed in.
        apart.Child.Position = position;
        apart.Child.Rotation = rotation;

        Assert.Equal(apart.Child.LocalPosition, once.Child.LocalPosition);
        Assert.Equal(apart.Child.LocalRotation, once.Child.LocalRotation);
        Assert.True(apart.Child.LocalToWorld == once.Child.LocalToWorld);
    }

    [Fact]
    public void A_reparented_child_follows_its_new_parent_and_no_longer_its_old_one()
    {
        var old = _runtime.CreateObject("old");
        var next = _runtime.CreateObject("next");
        next.Transform.Position = new(10, 0, 0);
        var child = _runtime.CreateObject("child", old);
        child.Transform.LocalPosition = new(1, 0, 0);
        // Reads the world position under the old parent first, so that a value remembered from
        // there would show up as a wrong answer after the reparenting.
        _ = child.Transform.Position;

        child.Transform.SetParent(next.Transform, keepWorldPlacement: false);
        Assert.Equal(new Vector3(11, 0, 0), child.Transform.Position);
        // Moving the old parent must leave the child at 10 + 1 = 11; moving the new one to 20 must
        // then bring it to 21.
        old.Transform.Position = new(0, 50, 0);
        Assert.Equal(new Vector3(11, 0, 0), child.Transform.Position);
        next.Transform.Position = new(20, 0, 0);

        Assert.Equal(new Vector3(21, 0, 0), child.Transform.Position);
    }

    [Fact]
    public void A_version_seen_once_never_comes_back_through_moves_and_reparenting()
    {
        var a = _runtime.CreateObject("a");
        var b = _runtime.CreateObject("b");
        var child = _runtime.CreateObject("child", a);
        var seen = new List<int> { child.Transform.Version };
        void See() => seen.Add(child.Transform.Version);

        // Each pass records four versions, so with the first one the list ends at 1 + 3 * 4 = 13
        // entries, all of which must differ. Scaling b while the child is still under a lets the
        // two parents change independently, so a version merely derived from the current parent
        // could repeat on the way back.
        for (int i = 0; i < 3; i++)
        {
            a.Transform.Position = new(i, 0, 0);
            See();
            b.Transform.LocalScale = new(i + 2, 1, 1);
            child.Transform.SetParent(b.Transform);
            See();
            child.Transform.LocalPosition = new(0, i, 0);
            See();
            child.Transform.SetParent(a.Transform, keepWorldPlacement: false);
            See();
        }

        Assert.Equal(seen.Count, seen.Distinct().Count());
    }
}
