/*
 * Checks the scene component forms of an entity: a base with its own parts, a group that also
 * searches its children, and a proxy that passes calls on to another entity. Base and Group build
 * their objects through Loaded, which assigns the fields and then runs the load step that makes
 * the parts searchable. The constructor attaches a memory sink to the host's log, so tests can
 * also tell whether a failed lookup was logged.
 */
using Modules.Entities.Scripts;
using Plumwick.Engine;

namespace Plumwick.Tests.Entities;

public class VessaEntityTests
{
    private readonly HeadlessHost host = new();
    private readonly MemoryLogSink sink = new();

    public VessaEntityTests() => host.Runtime.Log.AddSink(sink);

    [Fact]
    public void A_failed_get_on_a_base_is_logged_once_and_thrown_as_an_entity_exception()
    {
        var entity = Base("ball");

        var thrown = Assert.Throws<EntityException>(() => entity.Get<Y>());

        Assert.Equal("Element of type Y is not found!", thrown.Message);
        var entry = Assert.Single(sink.Entries);
        Assert.Equal((LogLevel.Error, thrown.Message), (entry.Level, entry.Message));
        Assert.Contains("ball", entry.Context);
    }

    [Fact]
    public void A_failed_get_on_a_group_is_a_plain_exception_and_not_logged()
    {
        var group = Group("player", []);

        // Assert.Throws accepts only the exact type, so the EntityException that a base throws
        // would not pass here.
        var thrown = Assert.Throws<Exception>(() => group.Get<Y>());

        Assert.IsNotType<EntityException>(thrown);
        Assert.Equal("Element of type Y is not found!", thrown.Message);
        Assert.Empty(sink.Entries);
    }

    [Fact]
    public void The_worked_search_goes_own_parts_first_then_children_depth_first()
    {
        // P holds [x1, y1] and children [Q, R]; Q holds [y2] and child S holding [z1]; R holds [z2].
        var s = Base("S", new Z());
        var q = Group("Q", [s], new Y());
        var r = Base("R", new Z());
        var y1 = new Y();
        // The null between Q and R stands for an empty child slot, which the search has to skip to
        // reach R.
        var p = Group("P", [q, null, r], new X(), y1);

        Assert.Same(y1, p.Get<Y>());
        // Neither P nor Q holds a Z of its own, so the search runs P, Q, S and finds z1 before it
        // gets to R's z2.
        Assert.Same(s.Get<Z>(), p.Get<Z>());
        Assert.Equal([s.Get<Z>(), r.Get<Z>()], p.GetAll<Z>());
    }

    [Fact]
    public void A_group_takes_all_own_matches_but_only_the_first_of_each_child()
    {
        var child = Base("child", new Y(), new Y());
        var own = new Y();
        var group = Group("group", [child], own);

        // Three Y parts exist, one in the group and two in the child, but the result has two: a
        // child contributes only its first match.
        Assert.Equal([own, child.GetAll<Y>()[0]], group.GetAll<Y>());
        // Without a type, GetAll lists just the group's own parts and does not go into the
        // children.
        Assert.Equal([own], group.GetAll());
    }

    [Fact]
    public void A_proxy_searches_like_the_group_it_stands_for()
    {
        var z = new Z();
        var group = Group("group", [Base("child", z)]);
        var proxy = host.Runtime.CreateObject("proxy").AddComponent<VessaEntityProxy>();
        proxy.Entity = group;

        Assert.Same(z, proxy.Get<Z>());
        proxy.Add(new X());
        // The group started with no parts of its own, so a single X here proves that adding
        // through the proxy reached the group's own bag.
        Assert.IsType<X>(Assert.Single(group.GetAll()));
    }

    [Fact]
    public void Misconfigured_entities_say_what_is_missing()
    {
        var proxy = host.Runtime.CreateObject("proxy").AddComponent<VessaEntityProxy>();
        // RunAfterLoad is not called for this object, so it has no parts to search; even TryGet
        // must throw then, not report false.
        var unloaded = host.Runtime.CreateObject("unloaded").AddComponent<VessaEntityBase>();

        Assert.Contains("no entity set", Assert.Throws<InvalidOperationException>(() => proxy.Get<X>()).Message);
        Assert.Contains("never loaded", Assert.Throws<InvalidOperationException>(() => unloaded.TryGet<X>(out _)).Message);
    }

    [Fact]
    public void Each_copy_of_a_template_gets_a_bag_of_its_own_components()
    {
        var template = host.Runtime.CreateTemplate("ball");
        var entity = template.AddComponent<VessaEntityBase>();
        var health = template.AddComponent<Health>();
        // This refers to the template's own Health. Each copy must end up with its own Health in
        // its place, which the Same assertions below check.
        entity.Elements = [health];

        var first = host.Runtime.Instantiate(template);
        var second = host.Runtime.Instantiate(template);
        var firstEntity = first.GetComponent<VessaEntityBase>()!;
        firstEntity.Add(new X());

        Assert.Same(first.GetComponent<Health>(), firstEntity.Get<Health>());
        Assert.Same(second.GetComponent<Health>(), second.GetComponent<VessaEntityBase>()!.Get<Health>());
        // X was added to the first copy only; finding it here would mean that the copies share one
        // bag.
        Assert.False(second.GetComponent<VessaEntityBase>()!.TryGet<X>(out _));
        Assert.Equal([health], entity.Elements);
    }

    private VessaEntityBase Base(string name, params Component[] parts) => Loaded<VessaEntityBase>(name, [], parts);

    private VessaEntityGroup Group(string name, VessaEntity?[] children, params Component[] parts) =>
        Loaded<VessaEntityGroup>(name, children, parts);

    /// <summary>
    /// The order matters: attach the parts, assign Elements and the children, and only then run the
    /// load step. An entity used before that step throws, as the test of misconfigured entities
    /// shows.
    /// </summary>
    private T Loaded<T>(string name, VessaEntity?[] children, Component[] parts) where T : VessaEntityBase, new()
    {
        var sceneObject = host.Runtime.CreateObject(name);
        var entity = sceneObject.AddComponent<T>();
        foreach (var part in parts)
            sceneObject.AddComponent(part);
        entity.Elements = [.. parts];
        // Only a group has children; Base passes an empty array, which is not used.
        if (entity is VessaEntityGroup group)
            group.Entities = children;
        sceneObject.RunAfterLoad();
        return entity;
    }

    private sealed class X : Component;

    private sealed class Y : Component;

    private sealed class Z : Component;

    private sealed class Health : Component;
}
