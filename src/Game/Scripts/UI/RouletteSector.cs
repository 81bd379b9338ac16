using System.Numerics;

namespace Plumwick.UI;

/// <summary>
/// One sector of the reward roulette: the arrow angles it covers, in degrees (x the upper angle, included; y the lower
/// angle, left out), and the multiplier it gives.
/// </summary>
[Serializable]
public sealed class RouletteSector
{
    public Vector2 _angles;
    public int _multiplier;

    /// <summary>x: upper angle (included); y: lower angle (left out); degrees.</summary>
    public Vector2 Angles => _angles;

    /// <summary>What the battle's money is multiplied by.</summary>
    public int Multiplier => _multiplier;

    /// <summary>True when <paramref name="angle"/> lies in the sector: above the lower angle, at most the upper.</summary>
    public bool Contains(float angle) => angle <= _angles.X && angle > _angles.Y;
}
