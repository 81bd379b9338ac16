using System.Numerics;
using Plumwick.Engine;

namespace Plumwick.StateMachine.States;

/// <summary>The random directions a computer ball walks and throws in.</summary>
public static class EnemyDirections
{
    /// <summary>
    /// Each axis a whole number from -1 to 1, both ends included: the eight directions of a pad and standing still,
    /// all equally likely.
    /// </summary>
    public static Vector2 Random(EngineRandom random)
    {
        ArgumentNullException.ThrowIfNull(random);
        int x = random.Range(-1, 2);
        int y = random.Range(-1, 2);
        return new Vector2(x, y);
    }
}
