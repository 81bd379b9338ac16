using Plumwick.Engine.Rendering;

namespace Plumwick.Engine.UI;

/// <summary>
/// The base of controls (buttons, text fields, drop-downs): an <see cref="Interactable"/> switch that every canvas
/// group above must also allow, and a target graphic tinted white normally, <see cref="PressedTint"/> while a pointer
/// holds it and <see cref="DisabledTint"/> while it is not interactable. The tint is refreshed after every frame.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler
{
    [Authored] private bool _interactable = true;
    [Authored] private Graphic? _targetGraphic;
    private int _pressingPointers;

    /// <summary>The control's own switch.</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            RefreshTint();
        }
    }

    /// <summary>True when the control takes input: its own switch is on and no canvas group above says otherwise.</summary>
    public bool IsInteractable => _interactable && IsActiveAndEnabled && UiTree.AllowsInteraction(SceneObject);

    /// <summary>True while a pointer holds the control.</summary>
    public bool IsPressed => _pressingPointers > 0;

    /// <summary>The graphic that shows the control's state; by default the first graphic on its object.</summary>
    public Graphic? TargetGraphic
    {
        get => _targetGraphic ?? SceneObject.GetComponent<Graphic>();
        set => _targetGraphic = value;
    }

    /// <summary>Tint while pressed.</summary>
    [field: Authored] public Color PressedTint { get; set; } = new(200, 200, 200);

    /// <summary>Tint while not interactable.</summary>
    [field: Authored] public Color DisabledTint { get; set; } = new(200, 200, 200, 128);

    /// <inheritdoc />
    public virtual void OnPointerDown(PointerEventData pointer)
    {
        if (!IsInteractable)
            return;
        _pressingPointers++;
        RefreshTint();
    }

    /// <inheritdoc />
    public virtual void OnPointerUp(PointerEventData pointer)
    {
        _pressingPointers = Math.Max(0, _pressingPointers - 1);
        RefreshTint();
    }

    /// <inheritdoc />
    protected internal override void OnAfterFrame() => RefreshTint();

    /// <inheritdoc />
    protected internal override void OnDisabled()
    {
        _pressingPointers = 0;
        if (TargetGraphic is { } graphic)
            graphic.Tint = Color.White;
    }

    private void RefreshTint()
    {
        if (TargetGraphic is not { } graphic)
            return;
        graphic.Tint = !IsInteractable ? DisabledTint : IsPressed ? PressedTint : Color.White;
    }
}
