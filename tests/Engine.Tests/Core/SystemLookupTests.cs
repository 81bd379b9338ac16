/*
 * Checks that looking up a system by type, interface or class, gives the earliest added match, and
 * that each runtime keeps its own systems, using a fresh headless host for every runtime.
 */
using Plumwick.Engine;

namespace Plumwick.Tests.Core;

public class SystemLookupTests
{
    private interface IService;

    private sealed class First : IService;

    private sealed class Second : IService;

    [Fact]
    public void A_lookup_answers_the_first_matching_system_before_and_after_others_are_added()
    {
        var runtime = new HeadlessHost().Runtime;
        Assert.False(runtime.TryGetSystem<IService>(out _));

        var first = new First();
        runtime.AddSystem(first);
        Assert.Same(first, runtime.GetSystem<IService>());

        var second = new Second();
        runtime.AddSystem(second);
        Assert.Same(first, runtime.GetSystem<IService>());
        Assert.Same(second, runtime.GetSystem<Second>());
        // The stored First satisfies the request, so the factory must not supply the answer: its
        // new First would be another instance and fail Assert.Same.
        Assert.Same(first, runtime.GetOrAddSystem<First>(_ => new First()));
    }

    [Fact]
    public void Each_run_answers_with_its_own_systems()
    {
        var one = new HeadlessHost().Runtime;
        var other = new HeadlessHost().Runtime;
        var mine = new First();
        one.AddSystem(mine);

        Assert.Same(mine, one.GetSystem<First>());
        Assert.False(other.TryGetSystem<First>(out _));
        Assert.NotSame(mine, other.GetOrAddSystem<First>(_ => new First()));
    }
}
