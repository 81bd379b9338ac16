/*
 * Checks what Runtime.Instantiate does with a template: which references are pointed into the
 * copy, which values are carried over, and which callbacks run in what order. The small components
 * at the top hold the kinds of member that matter, and BuildTemplate fills a tree of them with
 * values that differ from their defaults. The tests then copy a template and compare the copy with
 * it. Linked writes its callbacks down in Calls, so their order can be read back.
 */
using Plumwick.Engine;

namespace Plumwick.Tests.Core;

/// <summary>
/// A plain record held by a component. Health and Speeds must reach the copy, while Cache, marked
/// NonSerialized, and the listeners of Changed must not.
/// </summary>
[Serializable]
internal sealed class AuthoredStats
{
    public int Health = 100;
    public List<float> Speeds = [];
    [NonSerialized] public int Cache;

    public event Action? Changed;

    public bool HasListeners => Changed is not null;
}

/// <summary>
/// Fields marked Authored are expected to be copied; RuntimeCounter, Calls and Changed carry no
/// mark and must start fresh in the copy.
/// </summary>
internal sealed class Linked : Component
{
    [Authored] public Linked? Partner;
    [Authored] public SceneObject? Target;
    [Authored] public Transform? Anchor;
    [Authored] public List<Component> Parts = [];
    [Authored] public Linked[] Array = [];
    [Authored] public AuthoredStats Stats = new();
    [Authored] public object? SharedAsset;
    [Authored] public int Number;
    public int RuntimeCounter;
    public readonly List<string> Calls = [];

    public event Action? Changed;

    public bool HasListeners => Changed is not null;

    /// <summary>
    /// Reading Partner here shows whether references are already in place when the callback runs; a
    /// partner not yet set would be logged as an empty name.
    /// </summary>
    protected internal override void OnAfterLoad() => Calls.Add($"AfterLoad(partner={Partner?.SceneObject.Name})");
    protected internal override void OnCreated() => Calls.Add("Created");
    protected internal override void OnEnabled() => Calls.Add("Enabled");
}

/// <summary>
/// The attribute is aimed at the backing field of an auto property, so copying has to find it
/// there. Shots lacks it and must be 0 in the copy.
/// </summary>
internal sealed class Tuned : Component
{
    [field: Authored] public int Range { get; set; } = 10;
    [field: Authored] public Transform? Muzzle { get; set; }
    public int Shots { get; set; }
}

/// <summary>
/// Calls Instantiate from inside a load, so one copy is made while another is still part way
/// through its own loading.
/// </summary>
internal sealed class Spawner : Component
{
    [Authored] public SceneObject? Inner;
    public SceneObject? Made;

    protected internal override void OnAfterLoad() => Made = Runtime.Instantiate(Inner!);
}

public class InstantiateTests
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Makes the template "ball" with a child "body", each with a Linked that has the other as its
    /// partner, so the references form a loop. The object "outside" is not part of the tree, so
    /// references to it must stay as they are.
    /// </summary>
    private (SceneObject Template, Linked Root, Linked Child, SceneObject Outside) BuildTemplate()
    {
        var runtime = _host.Runtime;
        var outside = runtime.CreateObject("outside");
        var template = runtime.CreateTemplate("ball");
        var body = runtime.CreateObject("body", template);
        body.Transform.LocalPosition = new(1, 2, 0);
        var root = template.AddComponent<Linked>();
        var child = body.AddComponent<Linked>();
        root.Partner = child;
        root.Target = body;
        root.Anchor = body.Transform;
        root.Parts = [child, root];
        root.Array = [child];
        root.Stats = new AuthoredStats { Health = 7, Speeds = [1, 2], Cache = 5 };
        root.Stats.Changed += () => { };
        root.SharedAsset = outside;
        root.Number = 42;
        root.RuntimeCounter = 9;
        root.Changed += () => { };
        child.Partner = root;
        child.Target = outside;
        return (template, root, child, outside);
    }

    [Fact]
    public void References_inside_the_template_point_into_the_copy_and_outside_ones_are_kept()
    {
        var (template, root, _, outside) = BuildTemplate();
        var copy = _host.Runtime.Instantiate(template);
        var copyRoot = copy.GetComponent<Linked>()!;
        var copyBody = copy.FindChild("body")!;
        var copyChild = copyBody.GetComponent<Linked>()!;

        Assert.Same(copyChild, copyRoot.Partner);
        Assert.Same(copyBody, copyRoot.Target);
        Assert.Same(copyBody.Transform, copyRoot.Anchor);
        Assert.Equal<Component>([copyChild, copyRoot], copyRoot.Parts);
        Assert.Same(copyChild, Assert.Single(copyRoot.Array));
        Assert.Same(copyRoot, copyChild.Partner);
        Assert.Same(outside, copyChild.Target);
        Assert.Same(outside, copyRoot.SharedAsset);
        Assert.NotSame(root.Parts, copyRoot.Parts);
        Assert.Equal(new(1, 2, 0), copyBody.Transform.LocalPosition);
    }

    [Fact]
    public void A_copy_made_while_another_loads_and_every_copy_after_them_point_into_their_own_objects()
    {
        var (inner, _, _, _) = BuildTemplate();
        var (outer, _, _, _) = BuildTemplate();
        // between the root's and the body's components: the outer copy's loading goes on after the inner copy
        outer.AddComponent<Spawner>().Inner = inner;

        var first = _host.Runtime.Instantiate(outer);
        var second = _host.Runtime.Instantiate(outer);
        // Made is set while each outer copy loads, so there are four copies by now: two outer
        // ones, and an inner one made during the loading of each.
        var made = new[] { first, second }.Select(copy => copy.GetComponent<Spawner>()!.Made!).ToArray();

        Assert.NotSame(made[0], made[1]);
        foreach (var copy in new[] { first, second, made[0], made[1] })
        {
            var root = copy.GetComponent<Linked>()!;
            var child = copy.FindChild("body")!.GetComponent<Linked>()!;
            Assert.Same(child, root.Partner);
            Assert.Same(root, child.Partner);
            Assert.Equal("AfterLoad(partner=body)", root.Calls[0]);
            Assert.Equal("AfterLoad(partner=ball)", child.Calls[0]);
        }
    }

    [Fact]
    public void Authored_records_are_deep_copied_and_runtime_state_starts_fresh()
    {
        var (template, root, _, _) = BuildTemplate();
        var copyRoot = _host.Runtime.Instantiate(template).GetComponent<Linked>()!;

        Assert.Equal(42, copyRoot.Number);
        Assert.Equal(0, copyRoot.RuntimeCounter);
        Assert.False(copyRoot.HasListeners);
        Assert.NotSame(root.Stats, copyRoot.Stats);
        Assert.Equal(7, copyRoot.Stats.Health);
        Assert.Equal([1f, 2f], copyRoot.Stats.Speeds);
        Assert.NotSame(root.Stats.Speeds, copyRoot.Stats.Speeds);
        Assert.False(copyRoot.Stats.HasListeners);
        Assert.Equal(0, copyRoot.Stats.Cache);
    }

    [Fact]
    public void Authored_auto_properties_are_copied_with_their_references_pointed_into_the_copy()
    {
        var template = _host.Runtime.CreateTemplate("gun");
        var muzzle = _host.Runtime.CreateObject("muzzle", template);
        var tuned = template.AddComponent<Tuned>();
        tuned.Range = 25;
        tuned.Muzzle = muzzle.Transform;
        tuned.Shots = 3;

        var copy = _host.Runtime.Instantiate(template);
        var copied = copy.GetComponent<Tuned>()!;

        Assert.Equal(25, copied.Range);
        Assert.Same(copy.FindChild("muzzle")!.Transform, copied.Muzzle);
        Assert.Equal(0, copied.Shots);
    }

    [Fact]
    public void The_after_load_callback_runs_on_every_copy_before_it_is_created()
    {
        var (template, root, _, _) = BuildTemplate();
        var first = _host.Runtime.Instantiate(template).GetComponent<Linked>()!;
        var second = _host.Runtime.Instantiate(template).GetComponent<Linked>()!;

        Assert.Equal(["AfterLoad(partner=body)", "Created", "Enabled"], first.Calls);
        Assert.Equal(first.Calls, second.Calls);
        // The template itself has had no callback, though its components were added and then
        // copied twice.
        Assert.Empty(root.Calls);
        Assert.False(template.ActiveInHierarchy);
    }

    [Fact]
    public void A_copy_made_inactive_wakes_only_when_activated()
    {
        var (template, _, _, _) = BuildTemplate();
        var copy = _host.Runtime.Instantiate(template, activate: false);
        var linked = copy.GetComponent<Linked>()!;
        // Loading does not depend on being active: the references are set and OnAfterLoad has run,
        // while OnCreated and OnEnabled wait for SetActive.
        Assert.Equal(["AfterLoad(partner=body)"], linked.Calls);

        copy.SetActive(true);
        Assert.Equal(["AfterLoad(partner=body)", "Created", "Enabled"], linked.Calls);
    }

    [Fact]
    public void A_copy_goes_under_the_given_parent_with_its_local_placement()
    {
        var (template, _, _, _) = BuildTemplate();
        var parent = _host.Runtime.CreateObject("parent");
        parent.Transform.Position = new(10, 0, 0);
        var copy = _host.Runtime.Instantiate(template, parent);

        Assert.Same(parent.Transform, copy.Transform.Parent);
        // The body's local (1, 2, 0) is added to the parent's (10, 0, 0), giving (11, 2, 0).
        // Keeping the world placement would have left the body at (1, 2, 0).
        Assert.Equal(new(11, 2, 0), copy.FindChild("body")!.Transform.Position);
    }
}
