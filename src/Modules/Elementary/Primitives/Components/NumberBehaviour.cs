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

    public T Value => value;

    public void Assign(T value) => Write(value);

    public void Plus(T range) => Write(value + range);

    public void Minus(T range) => Write(value - range);

    public void Multiply(T multiplier) => Write(value * multiplier);

    public void Divide(T divider) => Write(Quotient(value, divider));

    /// <summary>The result of a division; plain arithmetic unless the number kind needs more.</summary>
    protected virtual T Quotient(T dividend, T divider) => dividend / divider;

    private void Write(T newValue)
    {
        value = newValue;
        OnValueChanged?.Invoke(newValue);
    }
}
