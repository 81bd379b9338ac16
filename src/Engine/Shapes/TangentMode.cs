namespace Plumwick.Engine.Shapes;

/// <summary>How a spline point's tangents shape the curve through it.</summary>
public enum TangentMode
{
    /// <summary>No curve: straight edges meet at the point; its tangents are ignored.</summary>
    Linear,

    /// <summary>A smooth curve: the left and right tangents are used as set (kept opposite by whoever sets them).</summary>
    Continuous,

    /// <summary>A corner with curves: the left and right tangents are used as set, independently.</summary>
    Broken,
}
