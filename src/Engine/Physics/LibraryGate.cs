namespace Plumwick.Engine.Physics;

/// <summary>
/// The physics library keeps scratch shapes in static fields (a chain's edge for ray casts and contacts, the time of
/// impact's separation data), so two worlds stepped or ray cast on two threads at once would overwrite each other's.
/// The game runs one world on one thread; hosts that run several runtimes side by side (tests, tools) stay sound by
/// taking this gate around every call into the library that can reach those fields. Uncontended, it costs a few
/// nanoseconds a call.
/// </summary>
internal static class LibraryGate
{
    /// <summary>Held while the library steps a world or casts a ray.</summary>
    public static readonly Lock Gate = new();
}
