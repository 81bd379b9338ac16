/*
 * Checks an integer kept between 0 and a maximum, first as a plain object and then as a component
 * that forwards to its own one. Handlers write what they are told to a list, so the tests cover
 * the order of announcements as well as the stored numbers.
 */
using Elementary;
using Plumwick.Engine;

namespace Plumwick.Tests.Elementary;

public class LimitedIntTests
{
    [Theory]
    [InlineData("below 0", -3, 0, false)]
    [InlineData("within", 4, 4, false)]
    [InlineData("above the maximum", 15, 10, true)]
    public void A_value_is_bounded_and_announced(string _, int written, int stored, bool isLimit)
    {
        var limited = new LimitedInt { MaxValue = 10 };
        var announced = new List<int>();
        limited.OnValueChanged += announced.Add;

        limited.Value = written;

        // IsLimit means the upper bound only: the row that ends at 0 expects false.
        Assert.Equal((stored, isLimit), (limited.Value, limited.IsLimit));
        Assert.Equal([stored], announced);
    }

    [Theory]
    [InlineData("lowered below the value", 5, new[] { "value 5 (max 10)", "max 5" }, 5, 5)]
    [InlineData("negative", -2, new[] { "value 0 (max 10)", "max 0" }, 0, 0)]
    [InlineData("raised", 20, new[] { "max 20" }, 8, 20)]
    public void A_new_maximum_lowers_the_value_first_but_never_raises_it(
        string _, int newMax, string[] expected, int value, int max)
    {
        // Initializers run in written order, so 8 is stored under a maximum of 10, and nobody is
        // subscribed yet to record it.
        var limited = new LimitedInt { MaxValue = 10, Value = 8 };
        var journal = new List<string>();
        // Reading MaxValue inside the handler proves the order: for a new maximum of 5 the value
        // drops to 5 while the maximum still reads 10.
        limited.OnValueChanged += v => journal.Add($"value {v} (max {limited.MaxValue})");
        limited.OnMaxValueChanged += m => journal.Add($"max {m}");

        limited.MaxValue = newMax;

        Assert.Equal(expected, journal);
        Assert.Equal((value, max), (limited.Value, limited.MaxValue));
    }

    [Fact]
    public void The_component_forwards_to_its_own_bounded_integer_in_every_copy()
    {
        var host = new HeadlessHost();
        var template = host.Runtime.CreateTemplate("ammo");
        var authored = template.AddComponent<LimitedIntBehavior>();
        authored.MaxValue = 3;
        authored.Value = 3;

        var first = host.Runtime.Instantiate(template).GetComponent<LimitedIntBehavior>()!;
        var second = host.Runtime.Instantiate(template).GetComponent<LimitedIntBehavior>()!;
        var announced = new List<int>();
        first.OnValueChanged += announced.Add;
        first.Value = 1;

        Assert.Equal([1], announced);
        Assert.Equal((1, 3, false), (first.Value, first.MaxValue, first.IsLimit));
        // The second copy stays at 3 of 3, so the write to the first did not reach shared state.
        Assert.Equal((3, true), (second.Value, second.IsLimit));
    }
}
