namespace Plumwick.Engine.Tweens;

/// <summary>How a looping tween starts its next round.</summary>
public enum LoopType
{
    /// <summary>Every round jumps back to the start value and plays forward again.</summary>
    Restart,
    /// <summary>Rounds alternate: forward, then back to the start, then forward again.</summary>
    YoYo,
}
