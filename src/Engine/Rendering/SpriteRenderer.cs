using System.Numerics;

namespace Plumwick.Engine.Rendering;

/// <summary>
/// Draws a <see cref="Sprite"/> at its transform, tinted by <see cref="Color"/>, with a material. The material may be
/// shared between renderers (<see cref="SharedMaterial"/>); reading <see cref="Material"/> gives this renderer a copy
/// of its own first, so that changing it changes no other object.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    [Authored] private Material? _sharedMaterial;
    private bool _ownsMaterial;

    /// <summary>The sprite drawn; null draws nothing.</summary>
    [field: Authored] public Sprite? Sprite { get; set; }

    /// <summary>Tint multiplied over the sprite.</summary>
    [field: Authored] public Color Color { get; set; } = Color.White;

    /// <summary>Mirror the sprite left to right.</summary>
    [field: Authored] public bool FlipX { get; set; }

    /// <summary>Mirror the sprite top to bottom.</summary>
    [field: Authored] public bool FlipY { get; set; }

    /// <summary>The material as set, possibly shared with other renderers; null draws with the plain sprite shader.</summary>
    public Material? SharedMaterial
    {
        get => _sharedMaterial;
        set
        {
            _sharedMaterial = value;
            _ownsMaterial = false;
        }
    }

    /// <summary>
    /// This renderer's own material: on first read a shared material is copied (a missing one becomes a plain sprite
    /// material), later reads return the same copy. Setting it makes the given material this renderer's own.
    /// </summary>
    public Material Material
    {
        get
        {
            if (!_ownsMaterial || _sharedMaterial is null)
            {
                _sharedMaterial = _sharedMaterial is null ? new Material(Shader.Sprite, "Sprite") : new Material(_sharedMaterial);
                _ownsMaterial = true;
            }
            return _sharedMaterial;
        }
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            _sharedMaterial = value;
            _ownsMaterial = true;
        }
    }

    /// <summary>
    /// The four world corners of the drawn quad (bottom-left, bottom-right, top-right, top-left of the sprite, before
    /// flipping); false when there is no sprite.
    /// </summary>
    public bool TryGetWorldCorners(Span<Vector2> corners)
    {
        if (Sprite is null)
            return false;
        var size = Sprite.Size;
        var min = -Sprite.Pivot * size;
        var max = min + size;
        var matrix = Transform.LocalToWorld;
        corners[0] = Project(new Vector2(min.X, min.Y), matrix);
        corners[1] = Project(new Vector2(max.X, min.Y), matrix);
        corners[2] = Project(new Vector2(max.X, max.Y), matrix);
        corners[3] = Project(new Vector2(min.X, max.Y), matrix);
        return true;
    }

    /// <inheritdoc />
    public override bool TryGetWorldBounds(out Vector2 min, out Vector2 max)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        bool drawn = TryGetWorldCorners(corners);
        (min, max) = WorldBounds.Of(drawn ? corners : []);
        return drawn;
    }

    private static Vector2 Project(Vector2 local, Matrix4x4 matrix)
    {
        var world = Vector3.Transform(new Vector3(local, 0f), matrix);
        return new Vector2(world.X, world.Y);
    }
}
