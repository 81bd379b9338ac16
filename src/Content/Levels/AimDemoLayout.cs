using System.Numerics;
using Plumwick.Enums;

namespace Plumwick.Content.Levels;

/// <summary>
/// An aim demo: where its ball and its target stand (world coordinates) and the target's country; the circle of
/// <paramref name="Points"/> points its knob sweeps from <paramref name="StartIndex"/> down to
/// <paramref name="MoveValues"/>[0] and up to the throw point <paramref name="MoveValues"/>[1] at
/// <paramref name="Speed"/>; the rest after a throw; and the ball's throw speed, low enough for the bomb to land
/// on the target.
/// </summary>
public sealed record AimDemoLayout(
    Vector2 Ball,
    Vector2 Target,
    Countries Country,
    int Points,
    int StartIndex,
    IReadOnlyList<int> MoveValues,
    float Pause,
    float Speed,
    float ThrowSpeed);
