/*
 * Names what resumes a yielded routine; `Wait` itself creates every kind but `Routine`.
 */
namespace Plumwick.Engine;

internal enum WaitKind
{
    NextFrame,
    ScaledSeconds,
    UnscaledSeconds,
    Until,
    EndOfFrame,
    PhysicsStep,
    Routine,
}
