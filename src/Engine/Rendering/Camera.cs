using System.Numerics;

namespace Plumwick.Engine.Rendering;

/// <summary>
/// An orthographic camera looking along +z from its transform's position (rotation is ignored: the game is flat).
/// <see cref="OrthographicSize"/> is half the visible height in world units; the visible width follows from the
/// virtual screen's aspect. Screen positions are virtual pixels from the bottom-left (see <see cref="VirtualScreen"/>).
/// </summary>
public sealed class Camera : Component
{
    [Authored] private float _orthographicSize = 5f;

    /// <summary>Half the visible height in world units; must be positive and finite.</summary>
    public float OrthographicSize
    {
        get => _orthographicSize;
        set
        {
            if (!(value > 0) || !float.IsFinite(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, $"Camera '{SceneObject.Name}' needs a positive orthographic size.");
            _orthographicSize = value;
        }
    }

    /// <summary>Colour of the screen where nothing is drawn.</summary>
    [field: Authored] public Color BackgroundColor { get; set; } = new(40, 44, 52);

    /// <summary>Screen width in pixels (the virtual screen's).</summary>
    public int PixelWidth => VirtualScreen.Width;

    /// <summary>Screen height in pixels (the virtual screen's).</summary>
    public int PixelHeight => VirtualScreen.Height;

    /// <summary>Screen pixels per world unit at the current size.</summary>
    public float PixelsPerUnit => PixelHeight / (2f * _orthographicSize);

    /// <summary>The visible world rectangle: bottom-left corner and size.</summary>
    public (Vector2 Min, Vector2 Size) VisibleArea
    {
        get
        {
            var size = new Vector2(PixelWidth, PixelHeight) / PixelsPerUnit;
            var centre = Transform.Position;
            return (new Vector2(centre.X, centre.Y) - size / 2f, size);
        }
    }

    /// <summary>
    /// The screen position of a world point: x and y in screen pixels from the bottom-left, z the world distance in
    /// front of the camera.
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var eye = Transform.Position;
        float ppu = PixelsPerUnit;
        return new Vector3((world.X - eye.X) * ppu + PixelWidth / 2f, (world.Y - eye.Y) * ppu + PixelHeight / 2f, world.Z - eye.Z);
    }

    /// <summary>The world point under a screen position; its z is the camera's z plus the screen position's z.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var eye = Transform.Position;
        float ppu = PixelsPerUnit;
        return new Vector3((screen.X - PixelWidth / 2f) / ppu + eye.X, (screen.Y - PixelHeight / 2f) / ppu + eye.Y, eye.Z + screen.Z);
    }

    /// <summary>The ray through a screen position: from the camera's plane, straight ahead (+z).</summary>
    public Ray ScreenPointToRay(Vector2 screen) => new(ScreenToWorldPoint(new Vector3(screen, 0f)), Vector3.UnitZ);

    /// <inheritdoc />
    protected internal override void OnEnabled() => RenderWorld.Of(Runtime).Add(this);

    /// <inheritdoc />
    protected internal override void OnDisabled() => RenderWorld.Of(Runtime).Remove(this);
}
