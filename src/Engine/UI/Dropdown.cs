using System.Numerics;
using Plumwick.Engine.Rendering;

namespace Plumwick.Engine.UI;

/// <summary>
/// A drop-down list. Its caption shows the chosen option; a click opens the list of options below it (above it when
/// the screen ends first), drawn over everything else; a click on an option chooses it and closes the list, a click anywhere else only closes it.
/// Setting <see cref="Value"/> to another index raises <see cref="OnValueChanged"/>; <see cref="SetValueWithoutNotify"/> does not.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    /// <summary>Sort order of an open list (its blocker lies just below it).</summary>
    public const int ListSortOrder = 30000;

    [Authored] private List<string> _options = [];
    [Authored] private int _value;
    [Authored] private Label? _captionLabel;
    [Authored] private float _itemHeight = 60f;
    [Authored] private Color _listColor = Color.White;
    [Authored] private Color _itemTextColor = new(40, 40, 48);
    private SceneObject? _list;
    private SceneObject? _blocker;

    /// <summary>Raised with the new index when the choice changes.</summary>
    public UiValueEvent<int> OnValueChanged { get; } = new();

    /// <summary>The options, in order.</summary>
    public IReadOnlyList<string> Options => _options;

    /// <summary>The label that shows the chosen option.</summary>
    public Label? CaptionLabel
    {
        get => _captionLabel;
        set
        {
            _captionLabel = value;
            RefreshCaption();
        }
    }

    /// <summary>Height of one row of the open list.</summary>
    public float ItemHeight
    {
        get => _itemHeight;
        set => _itemHeight = value > 0 && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Rows need a positive height.");
    }

    /// <summary>The index of the chosen option (clamped into the options; 0 when there are none).</summary>
    public int Value
    {
        get => _value;
        set
        {
            if (Choose(value))
                OnValueChanged.Invoke(_value);
        }
    }

    /// <summary>True while the list is open.</summary>
    public bool IsExpanded => _list is not null;

    /// <summary>Replaces the options; the choice is kept when it is still in range.</summary>
    public void SetOptions(IEnumerable<string> options)
    {
        ArgumentNullException.ThrowIfNull(options);
        _options = [.. options];
        Choose(_value);
        RefreshCaption();
    }

    /// <summary>Chooses an option without raising <see cref="OnValueChanged"/>.</summary>
    public void SetValueWithoutNotify(int value) => Choose(value);

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData pointer)
    {
        if (!IsInteractable)
            return;
        if (IsExpanded)
            Hide();
        else
            Show();
    }

    /// <summary>Opens the list of options.</summary>
    public void Show()
    {
        if (IsExpanded)
            return;
        _blocker = Runtime.CreateObject("Dropdown Blocker");
        var blockerCanvas = _blocker.AddComponent<Canvas>();
        blockerCanvas.SortOrder = ListSortOrder - 1;
        AddPanel(_blocker, Color.Transparent).SceneObject.AddComponent<Button>().OnClick.AddListener(Hide);

        _list = Runtime.CreateObject("Dropdown List", SceneObject);
        _list.AddComponent<Canvas>().SortOrder = ListSortOrder;
        var listRect = RectTransform.Of(_list);
        float height = _itemHeight * _options.Count;
        // The list hangs below the control, or stands above it when the screen ends first.
        bool above = RectTransform.Of(SceneObject).WorldBounds.Min.Y - height * Transform.LossyScale.Y < 0f;
        listRect.SetAnchors(new Vector2(0f, above ? 1f : 0f), new Vector2(1f, above ? 1f : 0f));
        listRect.Pivot = new Vector2(0.5f, above ? 0f : 1f);
        listRect.SizeDelta = new Vector2(0f, height);
        listRect.AnchoredPosition = Vector2.Zero;
        AddPanel(_list, _listColor);
        for (int i = 0; i < _options.Count; i++)
            AddItem(listRect, i);
    }

    /// <summary>Closes the list.</summary>
    public void Hide()
    {
        foreach (var sceneObject in new[] { _list, _blocker })
        {
            if (sceneObject is null)
                continue;
            sceneObject.SetActive(false);
            Runtime.Destroy(sceneObject);
        }
        _list = null;
        _blocker = null;
    }

    /// <inheritdoc />
    protected internal override void OnEnabled() => RefreshCaption();

    /// <inheritdoc />
    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        Hide();
    }

    private void AddItem(RectTransform list, int index)
    {
        var item = Runtime.CreateObject($"Option {index}", list.SceneObject);
        var rect = RectTransform.Of(item);
        rect.SetAnchors(new Vector2(0f, 1f), new Vector2(1f, 1f));
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.SizeDelta = new Vector2(0f, _itemHeight);
        rect.AnchoredPosition = new Vector2(0f, -index * _itemHeight);
        item.AddComponent<Image>().Color = index == _value ? _listColor.Shade(-0.15f) : _listColor;
        item.AddComponent<Button>().OnClick.AddListener(() =>
        {
            Hide();
            Value = index;
        });
        var text = Runtime.CreateObject("Text", item);
        RectTransform.Of(text).Stretch();
        var label = text.AddComponent<Label>();
        label.Text = _options[index];
        label.Color = _itemTextColor;
        label.FontSize = _captionLabel?.FontSize ?? 36f;
        label.RaycastTarget = false;
    }

    private static Image AddPanel(SceneObject sceneObject, Color color)
    {
        var image = sceneObject.AddComponent<Image>();
        image.Color = color;
        return image;
    }

    private bool Choose(int value)
    {
        int chosen = _options.Count == 0 ? 0 : Math.Clamp(value, 0, _options.Count - 1);
        bool changed = chosen != _value;
        _value = chosen;
        RefreshCaption();
        return changed;
    }

    private void RefreshCaption()
    {
        if (_captionLabel is not null)
            _captionLabel.Text = _options.Count == 0 ? "" : _options[_value];
    }
}
