using System.Numerics;

namespace Elementary;

/// <summary>Reads a number from the source its mode chooses: its own base value, a component's current value or an asset.</summary>
[Serializable]
public abstract class NumberAdapter<T> where T : struct, INumber<T>
{
    /// <summary>Where the number comes from.</summary>
    public enum Mode
    {
        /// <summary>Its own base value.</summary>
        BASE = 0,
        /// <summary>A number component's current value.</summary>
        BEHAVIOUR = 1,
        /// <summary>A value asset's value.</summary>
        SCRIPTABLE_OBJECT = 2,
    }

    /// <summary>The source read by <see cref="GetValue"/>.</summary>
    public Mode mode;
    /// <summary>The number of <see cref="Mode.BASE"/>.</summary>
    public T baseValue;
    /// <summary>The component read in <see cref="Mode.BEHAVIOUR"/>; reading without one fails.</summary>
    public NumberBehaviour<T>? behaviour;
    /// <summary>The asset read in <see cref="Mode.SCRIPTABLE_OBJECT"/>; reading without one fails.</summary>
    public ScriptableValue<T>? scriptableValue;

    /// <summary>The same as <see cref="GetValue"/>.</summary>
    public T Value => GetValue();

    /// <summary>The chosen source's number, read now; a mode outside the three fails.</summary>
    public T GetValue() => mode switch
    {
        Mode.BASE => baseValue,
        Mode.BEHAVIOUR => (behaviour ?? throw Missing("component")).Value,
        Mode.SCRIPTABLE_OBJECT => (scriptableValue ?? throw Missing("asset")).value,
        _ => throw new ArgumentOutOfRangeException(),
    };

    private InvalidOperationException Missing(string source) =>
        new($"{GetType().Name} reads a {source} in mode {mode}, but none is set.");
}
