using Plumwick.Engine;
using Plumwick.Engine.UI;

namespace Plumwick.Content.Arena;

/// <summary>The battle's two on-screen sticks and the canvas they lie in.</summary>
public sealed record BattleSticks(SceneObject Canvas, Joystick Move, Joystick Shoot);
