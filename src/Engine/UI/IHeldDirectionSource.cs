using System.Numerics;

namespace Plumwick.Engine.UI;

/// <summary>
/// A source of a direction held on keys (the arrows or W A S D standing in for a thumb on a stick); backends
/// implement it. Each axis is -1, 0 or 1.
/// </summary>
public interface IHeldDirectionSource
{
    /// <summary>The direction the keys hold now; zero when none is held.</summary>
    Vector2 ReadHeldDirection();
}
