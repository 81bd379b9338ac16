using System.Numerics;

namespace Plumwick.Engine.UI;

/// <summary>
/// A surface of user-interface objects drawn over the world in screen space. A root canvas covers the whole screen and
/// scales its contents so that a layout made for <see cref="ReferenceResolution"/> fits any screen: the scale factor
/// blends the width and height ratios geometrically by <see cref="MatchWidthOrHeight"/> (0 width, 1 height, 0.5 both
/// equally). Canvases draw in <see cref="SortOrder"/> (higher on top, ties in the order they were enabled); a canvas
/// nested in another draws its own subtree with its own order and takes its parent's scale.
/// </summary>
public sealed class Canvas : Component
{
    [Authored] private int _sortOrder;
    [Authored] private Vector2 _referenceResolution = new(1920f, 1080f);
    [Authored] private float _matchWidthOrHeight = 0.5f;

    /// <summary>Drawing order among canvases: higher draws later, on top, and is hit first.</summary>
    public int SortOrder
    {
        get => _sortOrder;
        set
        {
            _sortOrder = value;
            if (IsActiveAndEnabled)
                UiSystem.Of(Runtime).SortCanvases();
        }
    }

    /// <summary>The screen size the layout was designed for.</summary>
    public Vector2 ReferenceResolution
    {
        get => _referenceResolution;
        set
        {
            if (!(value.X > 0) || !(value.Y > 0) || !float.IsFinite(value.X) || !float.IsFinite(value.Y))
                throw new ArgumentOutOfRangeException(nameof(value), value, "The reference resolution must be positive.");
            _referenceResolution = value;
            Fit();
        }
    }

    /// <summary>0 matches the width, 1 the height; in between blends the two.</summary>
    public float MatchWidthOrHeight
    {
        get => _matchWidthOrHeight;
        set
        {
            _matchWidthOrHeight = UnitInterval.Clamp(value, "The match");
            Fit();
        }
    }

    /// <summary>Screen pixels per canvas unit (that of the root canvas for a nested one).</summary>
    public float ScaleFactor => IsRoot ? ScaleFor(ScreenSize) : RootCanvas.ScaleFactor;

    /// <summary>True when no canvas lies above this one.</summary>
    public bool IsRoot => Transform.Parent is null || FindIn(Transform.Parent.SceneObject) is null;

    /// <summary>The outermost canvas this one lies in (itself for a root).</summary>
    public Canvas RootCanvas => IsRoot ? this : FindIn(Transform.Parent!.SceneObject)!.RootCanvas;

    /// <summary>The canvas's rectangle.</summary>
    public RectTransform RectTransform => RectTransform.Of(SceneObject);

    private Vector2 ScreenSize => UiSystem.Of(Runtime).ScreenSize;

    /// <summary>The nearest canvas on the object or above it; null when there is none.</summary>
    public static Canvas? FindIn(SceneObject sceneObject)
    {
        for (var transform = sceneObject.Transform; transform is not null; transform = transform.Parent)
        {
            if (transform.SceneObject.GetComponent<Canvas>() is { } canvas)
                return canvas;
        }
        return null;
    }

    /// <summary>The scale factor a root canvas takes on a screen of <paramref name="screen"/> pixels.</summary>
    public float ScaleFor(Vector2 screen)
    {
        float widthLog = MathF.Log2(screen.X / _referenceResolution.X);
        float heightLog = MathF.Log2(screen.Y / _referenceResolution.Y);
        return MathF.Pow(2f, widthLog + (heightLog - widthLog) * _matchWidthOrHeight);
    }

    /// <summary>
    /// Lays a root canvas over the whole screen at its scale factor now; a nested canvas keeps its own placement.
    /// This happens by itself when the canvas is enabled and when the screen changes; a scene builder calls it before
    /// placing objects in screen positions, since the canvas is enabled only once the scene has loaded.
    /// </summary>
    public void Fit()
    {
        if (!Enabled || !IsRoot)
            return;
        var screen = ScreenSize;
        float scale = ScaleFor(screen);
        var rect = RectTransform;
        rect.SetAnchors(Vector2.Zero, Vector2.Zero);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = screen / scale;
        Transform.LocalScale = new Vector3(scale, scale, 1f);
        Transform.Position = new Vector3(screen / 2f, 0f);
    }

    /// <inheritdoc />
    protected internal override void OnEnabled()
    {
        UiSystem.Of(Runtime).Register(this);
        Fit();
    }

    /// <inheritdoc />
    protected internal override void OnDisabled() => UiSystem.Of(Runtime).Unregister(this);
}
