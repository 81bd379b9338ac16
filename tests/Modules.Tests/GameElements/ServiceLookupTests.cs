/*
 * Checks how GameContext stores services and finds them by type. Registration appends to an
 * ordered list and expands groups in place, and a lookup returns the first entry that fits the
 * requested class, base class or interface. The tests therefore compare instances and order,
 * including null entries, duplicates and a group nested in itself.
 */
using GameElements;
using Plumwick.Engine;

namespace Plumwick.Tests.GameElements;

public class ServiceLookupTests
{
    [Fact]
    public void The_first_registered_match_wins_for_classes_bases_and_interfaces()
    {
        var context = new GameContext();
        var first = new LoudSound();
        var second = new LoudSound();
        // An unrelated string comes first, so a lookup has to test the type of each entry it meets
        // and cannot just return the first one.
        context.RegisterService("not a sound");
        context.RegisterService(first);
        context.RegisterService(second);

        Assert.Same(first, context.GetService<LoudSound>());
        Assert.Same(first, context.GetService<Sound>());
        Assert.Same(first, context.GetService<ISound>());
        Assert.Same(first, context.GetService(typeof(ISound)));
        Assert.True(context.TryGetService(typeof(Sound), out var found));
        Assert.Same(first, found);
    }

    [Fact]
    public void A_missing_service_throws_with_its_short_name_while_try_reports_false()
    {
        var context = new GameContext();
        // The cast makes the argument a single null member. A bare null would be taken as the
        // whole params array, and copying it would throw.
        context.RegisterService(new ListServiceGroup((object?)null));

        var generic = Assert.Throws<Exception>(() => context.GetService<Sound>());
        var byType = Assert.Throws<Exception>(() => context.GetService(typeof(ISound)));

        // The message uses the bare type name, without the namespace or the enclosing test class.
        Assert.Equal("Service Sound is not found!", generic.Message);
        Assert.Equal("Service ISound is not found!", byType.Message);
        // The only entry is null, and null does not count as an object, so even the widest type
        // finds nothing.
        Assert.False(context.TryGetService<object>(out var none));
        Assert.Null(none);
        Assert.False(context.TryGetService(typeof(object), out var noneByType));
        Assert.Null(noneByType);
    }

    [Fact]
    public void Duplicates_are_kept_and_one_unregistration_removes_the_first()
    {
        var context = new GameContext();
        var sound = new LoudSound();
        var other = new LoudSound();
        context.RegisterService(sound);
        context.RegisterService(other);
        context.RegisterService(sound);

        // The list is sound, other, sound. Removing the first match leaves other, sound; removing
        // the last would leave sound, other.
        context.UnregisterService(sound);

        Assert.Equal([other, sound], context.GetAllServices());
    }

    [Fact]
    public void Service_groups_expand_depth_first_keeping_empty_entries()
    {
        var context = new GameContext();
        var a = new LoudSound();
        var b = new LoudSound();

        context.RegisterService(new ListServiceGroup(a, new ListServiceGroup(null, b)));

        // The inner group is opened where it stands, after a, so its null and b follow in their
        // own order.
        Assert.Equal([a, null, b], context.GetAllServices());
    }

    [Fact]
    public void A_service_group_that_contains_itself_is_skipped_with_an_error()
    {
        var log = new Log();
        var sink = new MemoryLogSink();
        log.AddSink(sink);
        var context = new GameContext(log);
        var sound = new LoudSound();
        var group = new ListServiceGroup(sound);
        // The members are now the sound and the group itself. The sound is added once; meeting the
        // group again while it is being expanded logs one error and goes no deeper.
        group.Members.Add(group);

        context.RegisterService(group);

        Assert.Equal([sound], context.GetAllServices());
        Assert.Single(sink.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void The_array_of_all_services_is_a_copy()
    {
        var context = new GameContext();
        context.RegisterService(new LoudSound());
        var before = context.GetAllServices();

        context.RegisterService(new LoudSound());

        // The array taken earlier still has one entry, so later registrations do not reach a
        // caller who holds it.
        Assert.Single(before);
        Assert.Equal(2, context.GetAllServices().Length);
    }

    /// <summary>
    /// A three-step chain, ISound, Sound, LoudSound, so that one instance can be asked for by
    /// interface, base class and own class.
    /// </summary>
    private interface ISound;

    private class Sound : ISound;

    private sealed class LoudSound : Sound;
}
