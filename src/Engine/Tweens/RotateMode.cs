namespace Plumwick.Engine.Tweens;

/// <summary>How a rotation tween reads its Euler end angles.</summary>
public enum RotateMode
{
    /// <summary>Each axis turns the short way round (never more than 180 degrees).</summary>
    Shortest,
    /// <summary>The angles are taken as written: a turn to 360 from 0 is a full turn, to 720 two turns.</summary>
    Beyond360,
}
