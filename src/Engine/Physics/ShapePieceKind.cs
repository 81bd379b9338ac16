namespace Plumwick.Engine.Physics;

/// <summary>How a piece of a polygon collider is given to the physics library.</summary>
internal enum ShapePieceKind
{
    /// <summary>A solid convex polygon.</summary>
    Polygon,

    /// <summary>A closed chain of edges round a whole path.</summary>
    Loop,

    /// <summary>An open run of a path's edges, joined smoothly to its neighbours.</summary>
    Run,
}
