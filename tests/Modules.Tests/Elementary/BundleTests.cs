/*
 * Checks the bundle, a keyed store of untyped values: what reads return, and which error a bad key
 * or type causes. Add and Remove return the bundle, so calls can be chained.
 */
using Elementary;

namespace Plumwick.Tests.Elementary;

public class BundleTests
{
    [Fact]
    public void Flags_and_values_come_back_as_stored()
    {
        // Adding a key without a value stores the shared Bundle.FLAG object under it.
        var bundle = new Bundle().Add("k1").Add("k2", 5);

        Assert.True(bundle.Has("k1"));
        Assert.Same(Bundle.FLAG, bundle.Get<object>("k1"));
        Assert.Equal(5, bundle.Get<int>("k2"));
        Assert.False(bundle.TryGet<string>("absent", out var text));
        Assert.Null(text);
        Assert.True(bundle.TryGet<int>("k2", out var five));
        Assert.Equal(5, five);
    }

    [Fact]
    public void A_second_add_of_a_key_fails_and_changes_nothing()
    {
        var bundle = new Bundle().Add("k1");

        Assert.Throws<ArgumentException>(() => bundle.Add("k1", 3));
        Assert.Throws<ArgumentNullException>(() => bundle.Add(null!));

        // One entry, still the flag, shows that neither failed Add left anything behind.
        Assert.Same(Bundle.FLAG, Assert.Single(bundle).Value);
    }

    [Theory]
    [InlineData("absent key", typeof(KeyNotFoundException))]
    [InlineData("wrong kind", typeof(InvalidCastException))]
    [InlineData("null as a number", typeof(NullReferenceException))]
    public void Strict_reads_fail_with_the_matching_error(string key, Type expected)
    {
        // The key doubles as the case name. A boxed long cannot be unboxed as int, even when the
        // number fits, and unboxing null to int raises NullReferenceException.
        var bundle = new Bundle(new Dictionary<string, object?> { ["wrong kind"] = 5L, ["null as a number"] = null });

        Assert.Throws(expected, () => bundle.Get<int>(key));
    }

    [Fact]
    public void Try_get_still_fails_on_a_value_of_the_wrong_kind_and_remove_ignores_absent_keys()
    {
        var bundle = new Bundle().Add("n", "text").Remove("absent");

        // A false result from TryGet means the key is absent; a present value of another type
        // throws.
        Assert.Throws<InvalidCastException>(() => bundle.TryGet<int>("n", out _));
        Assert.False(bundle.Remove("n").Has("n"));
    }
}
