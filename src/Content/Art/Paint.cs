using System.Numerics;
using Plumwick.Engine.Rendering;

namespace Plumwick.Content.Art;

/// <summary>The colour to lay at a point of a drawing (in the drawing's units, y down).</summary>
public delegate Color Paint(Vector2 point);
