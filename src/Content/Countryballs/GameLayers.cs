using Plumwick.Engine.Physics;

namespace Plumwick.Content.Countryballs;

/// <summary>
/// The battle's physics layers: land stays on the default layer (rays of the movement look only there), the balls'
/// bodies, their triggers, bombs and blasts each have their own, so that a ball's own bombs fly through it while its
/// trigger still meets other balls' bombs and blasts.
/// </summary>
public static class GameLayers
{
    /// <summary>Land and other solid ground.</summary>
    public const int Land = 0;

    /// <summary>The balls' solid bodies.</summary>
    public const int Ball = 8;

    /// <summary>The triggers that bombs and blasts enter.</summary>
    public const int BallTrigger = 9;

    /// <summary>Bombs in flight.</summary>
    public const int Bomb = 10;

    /// <summary>Explosion triggers.</summary>
    public const int Blast = 11;

    /// <summary>The arena's edge zones and water line, which only balls enter.</summary>
    public const int Hazard = 12;

    /// <summary>Indestructible items: solid to land, balls, bombs and one another.</summary>
    public const int Item = 13;

    /// <summary>Scenery that only explosions meet.</summary>
    public const int Scenery = 14;

    /// <summary>The layers the balls walk on.</summary>
    public static int GroundMask => PhysicsLayers.Mask(Land);

    /// <summary>Sets which of the battle's layers meet.</summary>
    public static void Configure(LayerCollisionMatrix matrix)
    {
        int[] battle = [Land, Ball, BallTrigger, Bomb, Blast, Hazard, Item, Scenery];
        foreach (int a in battle)
        {
            foreach (int b in battle)
                matrix.SetCollides(a, b, false);
        }
        matrix.SetCollides(Ball, Land, true);
        matrix.SetCollides(Ball, Ball, true);
        matrix.SetCollides(Bomb, Land, true);
        matrix.SetCollides(BallTrigger, Bomb, true);
        matrix.SetCollides(BallTrigger, Blast, true);
        matrix.SetCollides(Hazard, Ball, true);
        foreach (int solid in new[] { Land, Ball, Bomb, Item })
            matrix.SetCollides(Item, solid, true);
        matrix.SetCollides(Scenery, Blast, true);
    }
}
