using Plumwick.Engine;
using Plumwick.Engine.UI;

namespace Plumwick.Tests.UiScreen;

/// <summary>Writes "<c>name</c> has the keyboard" each time a text field is given the keyboard, so a test types only once it is.</summary>
public sealed class FocusReporter : Component
{
    /// <summary>The end of the line written, after the field's name.</summary>
    public const string FocusedMessage = " has the keyboard";

    private InputField? _field;
    private string _name = "";
    private bool _focused;

    /// <summary>The field to watch and the name it is reported under.</summary>
    public void Configure(InputField field, string name)
    {
        _field = field;
        _name = name;
    }

    /// <inheritdoc />
    protected override void OnFrame()
    {
        bool focused = _field?.IsFocused == true;
        if (focused && !_focused)
            Console.WriteLine(_name + FocusedMessage);
        _focused = focused;
    }
}
