namespace Plumwick.Engine.UI;

/// <summary>What happened to a pointer.</summary>
public enum PointerPhase
{
    /// <summary>The pointer pressed (a finger touched, the mouse button went down).</summary>
    Down,
    /// <summary>The pointer moved.</summary>
    Move,
    /// <summary>The pointer let go.</summary>
    Up,
}
