/*
 * Checks that adapters return the value from the source their mode selects, and how they fail
 * otherwise. Number adapters give the chosen value through both GetValue and Value, whereas a
 * string adapter follows its mode in GetId alone.
 */
using Elementary;
using Plumwick.Engine;

namespace Plumwick.Tests.Elementary;

public class AdapterTests
{
    private readonly HeadlessHost host = new();

    [Theory]
    [InlineData(IntAdapter.Mode.BASE, 1)]
    [InlineData(IntAdapter.Mode.BEHAVIOUR, 2)]
    [InlineData(IntAdapter.Mode.SCRIPTABLE_OBJECT, 3)]
    public void A_number_adapter_reads_the_source_its_mode_chooses(IntAdapter.Mode mode, int expected)
    {
        var behaviour = host.Runtime.CreateObject("n").AddComponent<IntBehaviour>();
        behaviour.Assign(2);
        // All three sources are filled, with 1, 2 and 3, so the number returned tells which one
        // was read.
        var adapter = new IntAdapter { mode = mode, baseValue = 1, behaviour = behaviour, scriptableValue = new ScriptableInt { value = 3 } };

        Assert.Equal((expected, expected), (adapter.GetValue(), adapter.Value));
    }

    [Fact]
    public void A_number_adapter_fails_on_an_unknown_mode_or_a_missing_source()
    {
        // 3 matches none of the adapter's modes. A bad mode and a valid mode with no source raise
        // different exception types, so the two failures can be told apart.
        Assert.Throws<ArgumentOutOfRangeException>(() => new FloatAdapter { mode = (FloatAdapter.Mode)3 }.GetValue());
        Assert.Throws<InvalidOperationException>(() => new FloatAdapter { mode = FloatAdapter.Mode.BEHAVIOUR }.GetValue());
    }

    [Theory]
    [InlineData(StringAdapter.Mode.SCRIPTABLE_OBJECT, "from asset")]
    [InlineData(StringAdapter.Mode.CUSTOM, "own id")]
    [InlineData(StringAdapter.Mode.GAME_OBJECT, "Player")]
    public void A_string_adapter_reads_its_source_while_value_stays_its_own_text(StringAdapter.Mode mode, string expected)
    {
        var adapter = new StringAdapter
        {
            mode = mode,
            id = "own id",
            scriptableString = new ScriptableString { value = "from asset" },
            targetObject = host.Runtime.CreateObject("Player"),
        };

        // Value remains the adapter's own id in all three modes, even when GetId reads the asset
        // or the object's name.
        Assert.Equal((expected, "own id"), (adapter.GetId(), adapter.Value));
    }

    [Fact]
    public void A_string_adapter_names_an_unknown_mode_by_number()
    {
        // Unlike the number adapter, this one reports an unknown mode as
        // InvalidOperationException.
        var thrown = Assert.Throws<InvalidOperationException>(() => new StringAdapter { mode = (StringAdapter.Mode)7 }.GetId());

        Assert.Equal("Mode 7 is undefined!", thrown.Message);
    }
}
