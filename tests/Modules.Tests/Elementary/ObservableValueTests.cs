/*
 * Checks the observable number and flag components: what a write stores, and that it is announced
 * even when nothing changes. Integer cases run as table rows through a dispatcher that turns an
 * operation name into a call, while float, flag and template cases have tests of their own.
 * Components come from the generic helper at the bottom, on objects in a headless host.
 */
using Elementary;
using Plumwick.Engine;

namespace Plumwick.Tests.Elementary;

public class ObservableValueTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Integer division truncates toward zero, so 7 by -2 gives -3, and division by 0 is expected
    /// to store 0. The smallest integer divided by -1 would throw with the plain C# operator, but
    /// here it has to wrap to itself. 0x40000000 times 4 is 2^32, whose low 32 bits are 0.
    /// </summary>
    [Theory]
    [InlineData("divide by 2", 7, "Divide", 2, 3)]
    [InlineData("divide by -2", 7, "Divide", -2, -3)]
    [InlineData("divide by 0", 7, "Divide", 0, 0)]
    [InlineData("smallest by -1 wraps", int.MinValue, "Divide", -1, int.MinValue)]
    [InlineData("largest plus 1 wraps", int.MaxValue, "Plus", 1, int.MinValue)]
    [InlineData("smallest minus 1 wraps", int.MinValue, "Minus", 1, int.MaxValue)]
    [InlineData("multiply wraps", 0x40000000, "Multiply", 4, 0)]
    [InlineData("same value assigned", 5, "Assign", 5, 5)]
    [InlineData("plus 0", 5, "Plus", 0, 5)]
    public void Integer_writes_wrap_never_throw_and_announce_the_new_value_once(
        string _, int start, string operation, int argument, int expected)
    {
        var number = Component<IntBehaviour>();
        // Assigned before subscribing, so the start value stays out of the announced list.
        number.Assign(start);
        var announced = new List<int>();
        number.OnValueChanged += announced.Add;

        Apply(number, operation, argument);

        Assert.Equal(expected, number.Value);
        Assert.Equal([expected], announced);
    }

    [Fact]
    public void Float_division_by_zero_follows_float_arithmetic()
    {
        var number = Component<FloatBehaviour>();
        number.Assign(1.5f);

        number.Divide(0);
        Assert.Equal(float.PositiveInfinity, number.Value);

        number.Assign(0);
        number.Divide(0);
        Assert.True(float.IsNaN(number.Value));
    }

    [Fact]
    public void A_subscriber_reads_the_new_value_during_the_raise()
    {
        var number = Component<FloatBehaviour>();
        float seen = 0;
        // The handler ignores its argument and reads the property, so it sees 5 only if the value
        // is stored before the raise.
        number.OnValueChanged += _ => seen = number.Value;

        number.Plus(2.5f);
        number.Multiply(2);

        Assert.Equal(5f, seen);
    }

    [Fact]
    public void A_flag_announces_every_write()
    {
        var flag = Component<BoolBehaviour>();
        var announced = new List<bool>();
        flag.OnValueChanged += announced.Add;

        flag.AssignTrue();
        flag.AssignTrue();
        flag.AssignFalse();

        Assert.Equal([true, true, false], announced);
    }

    [Fact]
    public void An_authored_start_value_is_copied_to_every_instance()
    {
        var template = host.Runtime.CreateTemplate("ball");
        template.AddComponent<IntBehaviour>().Assign(100);

        var copy = host.Runtime.Instantiate(template).GetComponent<IntBehaviour>()!;

        Assert.Equal(100, copy.Value);
    }

    private static void Apply(IntBehaviour number, string operation, int argument)
    {
        switch (operation)
        {
            case "Assign": number.Assign(argument); break;
            case "Plus": number.Plus(argument); break;
            case "Minus": number.Minus(argument); break;
            case "Multiply": number.Multiply(argument); break;
            case "Divide": number.Divide(argument); break;
            // A mistyped operation name in a row fails the test here and cannot pass as a write
            // that did nothing.
            default: throw new ArgumentOutOfRangeException(nameof(operation));
        }
    }

    private T Component<T>() where T : Component, new() => host.Runtime.CreateObject(typeof(T).Name).AddComponent<T>();
}
