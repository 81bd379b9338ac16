using System.Numerics;

namespace Elementary;

/// <summary>Reads a number from the source its mode chooses: its own base value, a component's current value or an asset.</summary>
[Serializable]
public abstract class NumberAdapter<T> where T : struct, INumber<T>
{
    public enum Mode
    {
        BASE = 0,
        BEHAVIOUR = 1,
        SCRIPTABLE_OBJECT = 2,
    }

    public Mode mode;
    public T baseValue;
    public NumberBehaviour<T>? behaviour;
    public ScriptableValue<T>? scriptableValue;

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
