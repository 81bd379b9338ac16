using Plumwick.Engine;
using Plumwick.Interfaces;

namespace Plumwick.Components;

/// <summary>Marks the countryball's visible body: the ball is where this object is, and death hides this object.</summary>
public sealed class VisualLayer : Component, IVisual;
