using System.Numerics;

namespace Plumwick.Engine.UI;

/// <summary>
/// An on-screen stick: a <see cref="Background"/> base with a knob (<see cref="Handle"/>) that a pointer drags. The
/// input is the pointer's offset from the base's centre in base half-sizes, each axis in [-1, 1]: at or below
/// <see cref="DeadZone"/> it is zero, beyond the base it is cut to length 1, and <see cref="AxisOptions"/> keeps only
/// the axes the stick moves on. Letting go zeroes the input and re-centres the knob, then raises <see cref="PointerUp"/>.
/// <see cref="Move"/> places the stick without a pointer (a demonstration), taking the direction as it stands.
/// </summary>
/// <remarks>
/// The stick must lie in a canvas; without one it logs "The Joystick is not placed inside a canvas" on its first
/// frame and reads pointer positions at scale 1. With <see cref="FollowsHeldKeys"/> the keys of the interface's
/// held-direction sources hold the stick as a finger pressed on its centre would (knob shown, press and release
/// included) whenever no pointer holds it. The variants override the first frame, the press, <see cref="HandleInput"/>
/// and the release.
/// </remarks>
public class Joystick : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>The error logged by a stick that lies in no canvas.</summary>
    public const string NoCanvasError = "The Joystick is not placed inside a canvas";

    /// <summary>The pointer number of the keys that hold a stick.</summary>
    public const int HeldKeysPointerId = -1;

    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    [Authored] private float _handleRange = 1f;
    [Authored] private float _deadZone;
    private RectTransform? _baseRect;
    private Canvas? _canvas;
    private Vector2 _input;
    private bool _heldByPointer;
    private bool _heldByKeys;

    /// <summary>Raised when the stick is let go, after the input has been zeroed.</summary>
    public event Action? PointerUp;

    /// <summary>The horizontal input in [-1, 1], snapped to -1, 0 or 1 with <see cref="SnapX"/>.</summary>
    public float Horizontal => SnapX ? SnapFloat(_input.X, AxisOptions.Horizontal) : _input.X;

    /// <summary>The vertical input in [-1, 1], snapped to -1, 0 or 1 with <see cref="SnapY"/>.</summary>
    public float Vertical => SnapY ? SnapFloat(_input.Y, AxisOptions.Vertical) : _input.Y;

    /// <summary>(<see cref="Horizontal"/>, <see cref="Vertical"/>).</summary>
    public Vector2 Direction => new(Horizontal, Vertical);

    /// <summary>How far the knob travels, in base half-sizes; stored as its absolute value.</summary>
    public float HandleRange
    {
        get => _handleRange;
        set => _handleRange = MathF.Abs(value);
    }

    /// <summary>Input magnitudes at or below it count as zero; stored as its absolute value.</summary>
    public float DeadZone
    {
        get => _deadZone;
        set => _deadZone = MathF.Abs(value);
    }

    /// <summary>Which axes the stick moves on.</summary>
    [field: Authored] public AxisOptions AxisOptions { get; set; } = AxisOptions.Both;

    /// <summary>Whether <see cref="Horizontal"/> snaps to -1, 0 or 1.</summary>
    [field: Authored] public bool SnapX { get; set; }

    /// <summary>Whether <see cref="Vertical"/> snaps to -1, 0 or 1.</summary>
    [field: Authored] public bool SnapY { get; set; }

    /// <summary>Whether keys holding a direction (a desktop's stand-in for a second thumb) hold this stick.</summary>
    [field: Authored] public bool FollowsHeldKeys { get; set; }

    /// <summary>The stick's base; set on the template.</summary>
    [field: Authored] public RectTransform? Background { get; set; }

    /// <summary>The knob; set on the template.</summary>
    [field: Authored] public RectTransform? Handle { get; set; }

    /// <summary>The stick's own rectangle, taken on its first frame.</summary>
    protected RectTransform BaseRect => _baseRect ??= RectTransform.Of(SceneObject);

    /// <inheritdoc cref="IPointerDownHandler.OnPointerDown" />
    public virtual void OnPointerDown(PointerEventData pointer)
    {
        ArgumentNullException.ThrowIfNull(pointer);
        if (pointer.PointerId != HeldKeysPointerId)
        {
            _heldByPointer = true;
            _heldByKeys = false;
        }
        OnDrag(pointer);
    }

    /// <inheritdoc />
    public void OnDrag(PointerEventData pointer)
    {
        ArgumentNullException.ThrowIfNull(pointer);
        var background = Require(Background, "background");
        var centre = new Vector2(background.Transform.Position.X, background.Transform.Position.Y);
        var radius = background.Size / 2f;
        float scale = _canvas?.ScaleFactor ?? 1f;
        var input = (pointer.Position - centre) / (radius * scale);
        _input = FormatInput(input);
        HandleInput(_input.Length(), SafeNormalize(_input), radius);
        PlaceHandle(_input * radius * _handleRange);
    }

    /// <inheritdoc cref="IPointerUpHandler.OnPointerUp" />
    public virtual void OnPointerUp(PointerEventData pointer)
    {
        ArgumentNullException.ThrowIfNull(pointer);
        if (pointer.PointerId != HeldKeysPointerId)
            _heldByPointer = false;
        _input = Vector2.Zero;
        PlaceHandle(Vector2.Zero);
        PointerUp?.Invoke();
    }

    /// <summary>Puts the stick at <paramref name="direction"/> without a pointer: no axis filter, no dead zone, no event.</summary>
    public void Move(Vector2 direction)
    {
        _input = direction;
        PlaceHandle(direction * (Require(Background, "background").Size / 2f) * _handleRange);
    }

    /// <summary>
    /// A screen point as an anchored position of the base within the stick's rectangle (where a floating base goes
    /// to meet a press).
    /// </summary>
    protected Vector2 ScreenPointToAnchoredPosition(Vector2 screen)
    {
        var rect = BaseRect;
        var size = rect.Size;
        return rect.ScreenToLocal(screen) - Require(Background, "background").AnchorMax * size + rect.Pivot * size;
    }

    /// <summary>
    /// Settles the input from its magnitude and direction: above the dead zone it keeps its value, cut to length 1
    /// beyond the base; at or below it, it is zero. <paramref name="radius"/> is the base's half-size in canvas units.
    /// </summary>
    protected virtual void HandleInput(float magnitude, Vector2 normalised, Vector2 radius)
    {
        if (magnitude > _deadZone)
        {
            if (magnitude > 1f)
                _input = normalised;
        }
        else
        {
            _input = Vector2.Zero;
        }
    }

    /// <summary>Shows or hides the base and its knob (a floating stick shows it only while held).</summary>
    protected void ShowBackground(bool shown) => Require(Background, "background").SceneObject.SetActive(shown);

    /// <summary>Moves the base to meet a press at <paramref name="screen"/> and shows it.</summary>
    protected void PlaceBackgroundAt(Vector2 screen)
    {
        Require(Background, "background").AnchoredPosition = ScreenPointToAnchoredPosition(screen);
        ShowBackground(true);
    }

    /// <summary>Drags the base after a pointer that has gone beyond <paramref name="threshold"/> base half-sizes.</summary>
    protected void FollowPointer(float magnitude, Vector2 normalised, Vector2 radius, float threshold)
    {
        if (magnitude > threshold)
            Require(Background, "background").AnchoredPosition += normalised * (magnitude - threshold) * radius;
    }

    /// <inheritdoc />
    protected internal override void OnFirstFrame()
    {
        HandleRange = _handleRange;
        DeadZone = _deadZone;
        _baseRect = RectTransform.Of(SceneObject);
        _canvas = Canvas.FindIn(SceneObject);
        if (_canvas is null)
            Runtime.Log.Error(NoCanvasError, this);
        Require(Background, "background").Pivot = Middle;
        var handle = Require(Handle, "handle");
        handle.SetAnchors(Middle, Middle);
        handle.Pivot = Middle;
        handle.AnchoredPosition = Vector2.Zero;
    }

    /// <inheritdoc />
    protected internal override void OnFrame()
    {
        if (!FollowsHeldKeys || _heldByPointer)
            return;
        var keys = FormatInput(UiSystem.Of(Runtime).HeldDirection);
        if (keys != Vector2.Zero)
        {
            if (!_heldByKeys)
            {
                _heldByKeys = true;
                OnPointerDown(KeysAtCentre());
            }
            Move(Vector2.Normalize(keys));
        }
        else if (_heldByKeys)
        {
            _heldByKeys = false;
            OnPointerUp(KeysAtCentre());
        }
    }

    /// <inheritdoc />
    protected internal override void OnDisabled()
    {
        _heldByPointer = false;
        _heldByKeys = false;
        _input = Vector2.Zero;
    }

    private PointerEventData KeysAtCentre()
    {
        var centre = Require(Background, "background").Transform.Position;
        return new PointerEventData(HeldKeysPointerId, new Vector2(centre.X, centre.Y));
    }

    private Vector2 FormatInput(Vector2 input) => AxisOptions switch
    {
        AxisOptions.Horizontal => input with { Y = 0f },
        AxisOptions.Vertical => input with { X = 0f },
        _ => input,
    };

    private float SnapFloat(float value, AxisOptions snapAxis)
    {
        if (value == 0f)
            return 0f;
        if (AxisOptions != AxisOptions.Both)
            return value > 0f ? 1f : -1f;
        float angle = AngleFromUp(_input);
        bool zero = snapAxis == AxisOptions.Horizontal ? angle < 22.5f || angle > 157.5f : angle > 67.5f && angle < 112.5f;
        return zero ? 0f : MathF.Sign(value);
    }

    // Degrees between the input and straight up; 0 for a zero input.
    private static float AngleFromUp(Vector2 input)
    {
        float denominator = MathF.Sqrt(input.LengthSquared());
        if (denominator < 1e-15f)
            return 0f;
        float cosine = Math.Clamp(input.Y / denominator, -1f, 1f);
        return MathF.Acos(cosine) * (180f / MathF.PI);
    }

    private static Vector2 SafeNormalize(Vector2 value) =>
        value.LengthSquared() > 0f ? Vector2.Normalize(value) : Vector2.Zero;

    private void PlaceHandle(Vector2 position)
    {
        if (Handle is { } handle)
            handle.AnchoredPosition = position;
    }

    private T Require<T>(T? reference, string field)
        where T : class =>
        reference ?? throw new InvalidOperationException($"{GetType().Name} on '{SceneObject.Name}' has no {field} set.");
}
