using System.Numerics;
using Plumwick.Engine;

namespace Elementary;

/// <summary>
/// An observable number on a scene object: every write, also one that leaves the value as it was, stores the new
/// value and then raises <see cref="OnValueChanged"/> with it.
/// </summary>
public abstract class NumberBehaviour<T> : Component where T : struct, INumber<T>
{
    [Authored] private T value;

    /// <summary>Raised after every write, with the value written.</summary>
    public event Action<T>? OnValueChanged;

    /// <summary>The number last written (0 until then, or its authored value).</summary>
    public T Value => value;

    /// <summary>Writes <paramref name="value"/>, then raises <see cref="OnValueChanged"/>, also when the value stays the same.</summary>
    public void Assign(T value) => Write(value);

    /// <summary>Adds <paramref name="range"/> (in the number kind's arithmetic) and announces the result.</summary>
    public void Plus(T range) => Write(value + range);

    /// <summary>Subtracts <paramref name="range"/> and announces the result; nothing stops it going below 0.</summary>
    public void Minus(T range) => Write(value - range);

    /// <summary>Multiplies by <paramref name="multiplier"/> and announces the result.</summary>
    public void Multiply(T multiplier) => Write(value * multiplier);

    /// <summary>Divides by <paramref name="divider"/> as the number kind divides (see its <c>Quotient</c>) and announces the result.</summary>
    public void Divide(T divider) => Write(Quotient(value, divider));

    /// <summary>The result of a division; plain arithmetic unless the number kind needs more.</summary>
    protected virtual T Quotient(T dividend, T divider) => dividend / divider;

    private void Write(T newValue)
    {
        value = newValue;
        OnValueChanged?.Invoke(newValue);
    }
}
