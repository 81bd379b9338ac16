/*
 * Checks the plain Entity as an ordered bag of parts: lookup by type, a missing part, removal and
 * adding. The tests share no state; the small IPart, Part and Wheel hierarchy lets one object be
 * found through its interface or its base class.
 */
using Modules.Entities.Scripts;

namespace Plumwick.Tests.Entities;

public class EntityTests
{
    [Fact]
    public void Get_returns_the_first_part_of_the_kind_asked_for()
    {
        var first = new Wheel();
        var second = new Wheel();
        // The null and the string come first, so a lookup has to pass over empty and unrelated
        // entries before it reaches a wheel.
        var entity = new Entity(null, "text", first, second);

        Assert.Same(first, entity.Get<IPart>());
        Assert.Same(first, entity.Get<Part>());
        Assert.Equal([first, second], entity.GetAll<IPart>());
    }

    [Fact]
    public void A_missing_part_throws_an_entity_exception_with_the_short_name_and_try_reports_false()
    {
        var entity = new Entity();

        var thrown = Assert.Throws<EntityException>(() => entity.Get<IPart>());

        Assert.Equal("Element of type IPart is not found!", thrown.Message);
        Assert.False(entity.TryGet<IPart>(out var none));
        Assert.Null(none);
        Assert.Empty(entity.GetAll());
    }

    [Fact]
    public void Remove_takes_out_only_the_first_occurrence()
    {
        var doubled = new Wheel();
        var other = new Wheel();
        var entity = new Entity(doubled, other, doubled);

        entity.Remove(doubled);
        // This wheel is not in the entity, and Wheel compares by reference, so the call must
        // change nothing.
        entity.Remove(new Wheel());

        Assert.Equal([other, doubled], entity.GetAll());
    }

    [Fact]
    public void Add_appends_nulls_and_duplicates_as_given()
    {
        var part = new Wheel();
        // The list supplies the initial parts and is not itself a part, as the three entries
        // expected below show.
        var entity = new Entity(new List<object?> { part });

        entity.Add(part);
        entity.Add(null);

        Assert.Equal([part, part, null], entity.GetAll());
    }

    internal interface IPart;

    internal class Part : IPart;

    internal sealed class Wheel : Part;
}
