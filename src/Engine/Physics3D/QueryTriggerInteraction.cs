namespace Plumwick.Engine.Physics3D;

/// <summary>Whether a 3D query finds trigger colliders.</summary>
public enum QueryTriggerInteraction
{
    /// <summary>As the world's <see cref="PhysicsWorld3D.QueriesHitTriggers"/> says.</summary>
    UseGlobal = 0,

    /// <summary>Triggers are never found.</summary>
    Ignore = 1,

    /// <summary>Triggers are always found.</summary>
    Collide = 2,
}
