using System.Numerics;
using Plumwick.Engine.Rendering;

namespace Plumwick.Engine.UI;

/// <summary>
/// The engine system of the user interface: it knows the enabled canvases in drawing order, reads the pointer and
/// keyboard sources in the input phase and dispatches their events, finds the topmost graphic under a point, and
/// hands the renderer the graphics in drawing order. Found with <see cref="Of"/>, which adds it to the run the first time.
/// </summary>
/// <remarks>
/// Several pointers may be pressed at once (fingers and the mouse); each keeps its own press, drag and release.
/// Tests dispatch events directly with <see cref="Dispatch(PointerEvent)"/> and <see cref="Dispatch(KeyInput)"/>.
/// </remarks>
public sealed class UiSystem : IInputPhase
{
    private readonly EngineRuntime _runtime;
    private readonly List<Canvas> _canvases = [];
    private readonly Dictionary<Canvas, long> _enableOrder = [];
    private readonly List<IPointerSource> _pointerSources = [];
    private readonly List<IKeyboardSource> _keyboardSources = [];
    private readonly List<IHeldDirectionSource> _heldDirectionSources = [];
    private readonly List<PointerEvent> _pointerEvents = [];
    private readonly List<KeyInput> _keys = [];
    private readonly List<UiDrawItem> _items = [];
    private readonly PointerDispatcher _pointers;
    private Vector2 _screenSize = new(VirtualScreen.Width, VirtualScreen.Height);
    private long _enableCounter;

    /// <summary>A user interface for <paramref name="runtime"/>; add it with <see cref="EngineRuntime.AddSystem"/> (or use <see cref="Of"/>).</summary>
    public UiSystem(EngineRuntime runtime)
    {
        _runtime = runtime;
        _pointers = new PointerDispatcher(this, runtime.Log);
    }

    /// <summary>The screen the root canvases cover, in pixels; setting it refits them.</summary>
    public Vector2 ScreenSize
    {
        get => _screenSize;
        set
        {
            if (!(value.X > 0) || !(value.Y > 0) || !float.IsFinite(value.X) || !float.IsFinite(value.Y))
                throw new ArgumentOutOfRangeException(nameof(value), value, "The screen must have a positive size.");
            _screenSize = value;
            foreach (var canvas in _canvases.ToArray())
                canvas.Fit();
        }
    }

    /// <summary>The enabled canvases, bottom first.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>The control that takes the keyboard, or null.</summary>
    public IKeyboardHandler? Focus { get; private set; }

    /// <summary>
    /// The direction the keys hold this frame, each axis in [-1, 1]; zero while a text field has the keyboard, so that
    /// typing never walks a stick.
    /// </summary>
    public Vector2 HeldDirection { get; private set; }

    /// <summary>Number of pointers held down right now.</summary>
    public int PressedPointerCount => _pointers.PressedCount;

    /// <summary>The run's user interface, added to the run when it has none yet.</summary>
    public static UiSystem Of(EngineRuntime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        return runtime.GetOrAddSystem(static r => new UiSystem(r));
    }

    /// <summary>Adds a source of pointer events, read every frame.</summary>
    public void AddPointerSource(IPointerSource source) => _pointerSources.Add(source ?? throw new ArgumentNullException(nameof(source)));

    /// <summary>Adds a source of key presses, read every frame.</summary>
    public void AddKeyboardSource(IKeyboardSource source) => _keyboardSources.Add(source ?? throw new ArgumentNullException(nameof(source)));

    /// <summary>Adds a source of a direction held on keys, read every frame.</summary>
    public void AddHeldDirectionSource(IHeldDirectionSource source) =>
        _heldDirectionSources.Add(source ?? throw new ArgumentNullException(nameof(source)));

    /// <inheritdoc />
    public void ProcessInput()
    {
        _pointerEvents.Clear();
        foreach (var source in _pointerSources)
            source.ReadEvents(_pointerEvents);
        foreach (var pointerEvent in _pointerEvents)
            Dispatch(pointerEvent);
        _keys.Clear();
        foreach (var source in _keyboardSources)
            source.ReadKeys(_keys);
        foreach (var key in _keys)
            Dispatch(key);
        var held = Vector2.Zero;
        foreach (var source in _heldDirectionSources)
            held += source.ReadHeldDirection();
        HeldDirection = Focus is null or Component { IsActiveAndEnabled: false } ? Vector2.Clamp(held, -Vector2.One, Vector2.One) : Vector2.Zero;
    }

    /// <summary>Handles one pointer event at once: press, drag or release handlers and clicks.</summary>
    public void Dispatch(PointerEvent pointerEvent) => _pointers.Dispatch(pointerEvent);

    /// <summary>Hands one key press to the focused control; without a focus it is dropped.</summary>
    public void Dispatch(KeyInput key)
    {
        if (Focus is Component { IsActiveAndEnabled: false })
            SetFocus(null);
        Focus?.OnKey(key);
    }

    /// <summary>Gives the keyboard to a control (null: to none), telling the old and the new one.</summary>
    public void SetFocus(IKeyboardHandler? handler)
    {
        if (Focus == handler)
            return;
        var old = Focus;
        Focus = handler;
        old?.OnFocusChanged(false);
        handler?.OnFocusChanged(true);
    }

    /// <summary>The graphics of every canvas in drawing order (bottom first).</summary>
    public IReadOnlyList<UiDrawItem> CollectDrawItems()
    {
        UiTree.Collect(_canvases, _items);
        return _items;
    }

    /// <summary>
    /// The topmost graphic under a screen point that catches hits: a raycast target, enabled, not under a group that
    /// lets hits through, inside its clip; null when the point hits nothing.
    /// </summary>
    public Graphic? HitTest(Vector2 screen)
    {
        var items = CollectDrawItems();
        for (int i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (!item.BlocksRaycasts || !item.Graphic.RaycastTarget)
                continue;
            if (item.Clip is { } clip && !clip.Contains(screen))
                continue;
            if (item.Graphic.Contains(screen))
                return item.Graphic;
        }
        return null;
    }

    internal void Register(Canvas canvas)
    {
        if (_canvases.Contains(canvas))
            return;
        _enableOrder[canvas] = ++_enableCounter;
        _canvases.Add(canvas);
        SortCanvases();
    }

    internal void Unregister(Canvas canvas)
    {
        _canvases.Remove(canvas);
        _enableOrder.Remove(canvas);
    }

    internal void SortCanvases() =>
        _canvases.Sort((a, b) => a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : _enableOrder[a].CompareTo(_enableOrder[b]));
}
