namespace Plumwick.Engine.UI;

/// <summary>
/// A one-line text field. A press gives it the keyboard (the caret goes to the end); typed characters go in at the
/// caret; Backspace and Delete remove around it; Left, Right, Home and End move it; Enter or a press elsewhere ends the
/// edit. <see cref="OnValueChanged"/> is raised after every change of the text, by a key or by the <see cref="Text"/>
/// setter; <see cref="SetTextWithoutNotify"/> changes the text silently. The text shows on <see cref="TextLabel"/>,
/// and <see cref="Placeholder"/> shows while the text is empty.
/// </summary>
public sealed class InputField : Selectable, IKeyboardHandler
{
    [Authored] private string _text = "";
    [Authored] private Label? _textLabel;
    [Authored] private Label? _placeholder;
    [Authored] private int _characterLimit;
    private int _caret;

    /// <summary>Raised with the new text after every change.</summary>
    public UiValueEvent<string> OnValueChanged { get; } = new();

    /// <summary>Raised with the text when an edit ends (Enter, or the focus moving away).</summary>
    public UiValueEvent<string> OnEndEdit { get; } = new();

    /// <summary>The text; setting a different text raises <see cref="OnValueChanged"/>. Null reads as empty; the limit applies.</summary>
    public string Text
    {
        get => _text;
        set
        {
            if (Change(value))
                OnValueChanged.Invoke(_text);
        }
    }

    /// <summary>The label showing the text.</summary>
    public Label? TextLabel
    {
        get => _textLabel;
        set
        {
            _textLabel = value;
            RefreshLabels();
        }
    }

    /// <summary>The label shown while the text is empty.</summary>
    public Label? Placeholder
    {
        get => _placeholder;
        set
        {
            _placeholder = value;
            RefreshLabels();
        }
    }

    /// <summary>Most characters the text may hold; 0 for no limit.</summary>
    public int CharacterLimit
    {
        get => _characterLimit;
        set => _characterLimit = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A limit cannot be negative.");
    }

    /// <summary>Characters before the caret, 0 to the text's length.</summary>
    public int CaretPosition
    {
        get => Math.Min(_caret, _text.Length);
        set => _caret = Math.Clamp(value, 0, _text.Length);
    }

    /// <summary>True while the field has the keyboard.</summary>
    public bool IsFocused { get; private set; }

    /// <summary>Sets the text without raising <see cref="OnValueChanged"/>.</summary>
    public void SetTextWithoutNotify(string text) => Change(text);

    /// <inheritdoc />
    public void OnKey(KeyInput key)
    {
        if (!IsInteractable)
            return;
        int caret = CaretPosition;
        switch (key.Key)
        {
            case EditKey.Character when !char.IsControl(key.Character) && (_characterLimit == 0 || _text.Length < _characterLimit):
                Edit(_text.Insert(caret, key.Character.ToString()), caret + 1);
                break;
            case EditKey.Backspace when caret > 0:
                Edit(_text.Remove(caret - 1, 1), caret - 1);
                break;
            case EditKey.Delete when caret < _text.Length:
                Edit(_text.Remove(caret, 1), caret);
                break;
            case EditKey.Left:
                CaretPosition = caret - 1;
                break;
            case EditKey.Right:
                CaretPosition = caret + 1;
                break;
            case EditKey.Home:
                CaretPosition = 0;
                break;
            case EditKey.End:
                CaretPosition = _text.Length;
                break;
            case EditKey.Enter:
                UiSystem.Of(Runtime).SetFocus(null);
                break;
        }
    }

    /// <inheritdoc />
    public void OnFocusChanged(bool focused)
    {
        IsFocused = focused;
        if (focused)
            _caret = _text.Length;
        RefreshLabels();
        if (!focused)
            OnEndEdit.Invoke(_text);
    }

    /// <inheritdoc />
    protected internal override void OnEnabled() => RefreshLabels();

    /// <inheritdoc />
    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        if (IsFocused)
            UiSystem.Of(Runtime).SetFocus(null);
    }

    private void Edit(string text, int caret)
    {
        _caret = caret;
        Text = text;
    }

    private bool Change(string? text)
    {
        text ??= "";
        if (_characterLimit > 0 && text.Length > _characterLimit)
            text = text[.._characterLimit];
        if (text == _text)
            return false;
        _text = text;
        _caret = Math.Min(_caret, _text.Length);
        RefreshLabels();
        return true;
    }

    private void RefreshLabels()
    {
        if (_textLabel is not null)
            _textLabel.Text = _text;
        if (_placeholder is not null)
            _placeholder.Enabled = _text.Length == 0 && !IsFocused;
    }
}
