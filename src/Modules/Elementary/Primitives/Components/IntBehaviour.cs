namespace Elementary;

/// <summary>
/// An observable 32-bit integer. Results wrap around as two's complement arithmetic does; dividing by 0 gives 0, and
/// the one quotient that does not fit (the smallest value by -1) wraps to itself, so no write ever throws.
/// </summary>
public sealed class IntBehaviour : NumberBehaviour<int>
{
    /// <inheritdoc />
    protected override int Quotient(int dividend, int divider) => divider switch
    {
        0 => 0,
        -1 => unchecked(-dividend),
        _ => dividend / divider,
    };
}
