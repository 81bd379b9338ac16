namespace Plumwick.Engine;

/// <summary>A small number of its own for every type a system is looked up by, shared by every engine run.</summary>
internal static class SystemSlot<T>
{
    /// <summary>This type's number, from 0 up in the order types are first asked for.</summary>
    public static readonly int Index = SystemSlots.Next();
}

/// <summary>Hands out the numbers of <see cref="SystemSlot{T}"/>.</summary>
internal static class SystemSlots
{
    private static int _last = -1;

    /// <summary>The next unused number.</summary>
    public static int Next() => Interlocked.Increment(ref _last);
}
