namespace Plumwick.Engine.Physics;

/// <summary>Which pairs of layers collide; every pair does at first. The matrix is kept symmetric.</summary>
public sealed class LayerCollisionMatrix
{
    private readonly int[] _rows = Enumerable.Repeat(PhysicsLayers.AllLayers, PhysicsLayers.Count).ToArray();

    /// <summary>Raised after a change, so that the world can filter existing contacts again.</summary>
    internal event Action? Changed;

    /// <summary>Whether objects on layers <paramref name="a"/> and <paramref name="b"/> collide and trigger each other.</summary>
    public bool Collides(int a, int b) => PhysicsLayers.Includes(_rows[Check(a)], Check(b));

    /// <summary>The layers that collide with <paramref name="layer"/>, as a mask.</summary>
    public int MaskOf(int layer) => _rows[Check(layer)];

    /// <summary>Makes layers <paramref name="a"/> and <paramref name="b"/> collide or not, both ways.</summary>
    public void SetCollides(int a, int b, bool collides)
    {
        Check(a);
        Check(b);
        if (collides)
        {
            _rows[a] |= PhysicsLayers.Mask(b);
            _rows[b] |= PhysicsLayers.Mask(a);
        }
        else
        {
            _rows[a] &= ~PhysicsLayers.Mask(b);
            _rows[b] &= ~PhysicsLayers.Mask(a);
        }
        Changed?.Invoke();
    }

    private static int Check(int layer) => layer is >= 0 and < PhysicsLayers.Count
        ? layer
        : throw new ArgumentOutOfRangeException(nameof(layer), layer, "A physics layer is 0 to 31.");
}
