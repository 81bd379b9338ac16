/*
 * Checks two pools that copy a template component up front: `ObjectPool` hands out a copy that is
 * switched off, while `ObjectPoolQueue` hands copies out in order and needs them returned.
 * `Pool<TPool>` builds either kind on the test's host.
 */
using Plumwick.Components;
using Plumwick.Engine;
using Plumwick.GameEntities;
using Plumwick.Other;

namespace Plumwick.Tests.Countryball;

public sealed class PoolTests
{
    private readonly HeadlessHost _host = new(1f / 60);

    [Fact]
    public void Copies_are_made_inactive_under_the_container_and_numbered()
    {
        var pool = Pool<ObjectPool<VisualLayer>>(capacity: 3);

        Assert.Equal(["Piece0", "Piece1", "Piece2"], pool.GetAll().Select(p => p.SceneObject.Name));
        Assert.All(pool.GetAll(), p => Assert.False(p.SceneObject.ActiveSelf));
        Assert.All(pool.GetAll(), p => Assert.Same(pool.Container!.Transform, p.Transform.Parent));
    }

    [Fact]
    public void Taking_finds_the_first_copy_that_is_inactive_itself()
    {
        var pool = Pool<ObjectPool<VisualLayer>>(capacity: 3);
        var all = pool.GetAll();
        all[0].SceneObject.SetActive(true);
        // Switching the container off makes the copies inactive in the hierarchy, but only a
        // copy's own flag counts: copy 0 is still on by itself, so copy 1 is taken.
        pool.Container!.SetActive(false);

        Assert.True(pool.TryGetObject(out var taken));
        Assert.Same(all[1], taken);
        // Taking a copy does not switch it on; the caller does that.
        Assert.False(taken.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Taking_from_a_pool_whose_copies_are_all_out_fails_and_a_deactivated_copy_comes_back()
    {
        var pool = Pool<ObjectPool<VisualLayer>>(capacity: 2);
        foreach (var copy in pool.GetAll())
            copy.SceneObject.SetActive(true);
        Assert.False(pool.TryGetObject(out _));

        // Switching the copy off is enough to free it; this pool needs no return call.
        pool.GetAll()[1].SceneObject.SetActive(false);

        Assert.True(pool.TryGetObject(out var back));
        Assert.Same(pool.GetAll()[1], back);
    }

    [Fact]
    public void The_queue_hands_copies_out_in_order_and_an_empty_queue_reports_false()
    {
        var pool = Pool<ObjectPoolQueue<VisualLayer>>(capacity: 2);
        Assert.True(pool.TryGetObject(out var first));
        Assert.True(pool.TryGetObject(out var second));
        // With a capacity of 2 the third take fails and the queue does not grow.
        Assert.False(pool.TryGetObject(out _));

        pool.ReturnElement(first);

        Assert.Equal(["Piece0", "Piece1"], new[] { first, second }.Select(p => p.SceneObject.Name));
        Assert.True(pool.TryGetObject(out var again));
        Assert.Same(first, again);
    }

    /// <summary>
    /// The container and the capacity must be set before `Initialize`, which makes the copies.
    /// </summary>
    private TPool Pool<TPool>(int capacity)
        where TPool : PoolBase<VisualLayer>, new()
    {
        var template = _host.Runtime.CreateTemplate("Piece").AddComponent<VisualLayer>();
        var owner = _host.Runtime.CreateObject("Pool");
        var pool = owner.AddComponent<TPool>();
        pool.Container = _host.Runtime.CreateObject("Container");
        pool.Capacity = capacity;
        pool.Initialize(template);
        return pool;
    }
}
