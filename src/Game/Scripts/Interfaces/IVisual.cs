using Plumwick.Engine;

namespace Plumwick.Interfaces;

/// <summary>The countryball's visible, rotating body: where the ball is, and what death hides.</summary>
public interface IVisual
{
    Transform Transform { get; }
}
