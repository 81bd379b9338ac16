namespace Plumwick.Engine.Animation;

/// <summary>
/// One named state of an <see cref="Animator"/>: the layer it plays on, its length in seconds, whether it loops, and
/// the pose it puts on the animated object for a normalised time (0 at the start, 1 at the end). A definition shared
/// by every copy of a template, never changed while it plays.
/// </summary>
public sealed record AnimatorState(string Name, int Layer, float Length, bool Loops, Action<Transform, float>? Pose = null);
