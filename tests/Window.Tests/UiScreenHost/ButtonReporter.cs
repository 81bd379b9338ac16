using System.Globalization;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.UI;

namespace Plumwick.Tests.UiScreen;

/// <summary>Writes, once the window has run a few frames, where the pressed button's centre is in window pixels.</summary>
public sealed class ButtonReporter : Component
{
    private const int FramesBeforeReport = 10;

    private Button? _button;
    private Func<Letterbox>? _letterbox;
    private int _frames;

    /// <summary>The button to report and the window's letterbox.</summary>
    public void Configure(Button button, Func<Letterbox> letterbox)
    {
        _button = button;
        _letterbox = letterbox;
    }

    /// <inheritdoc />
    protected override void OnFrame()
    {
        if (++_frames != FramesBeforeReport || _button is null || _letterbox is null)
            return;
        var centre = RectTransform.Of(_button.SceneObject).WorldBounds.Center;
        var window = _letterbox().ScreenToWindow(centre);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"ready: {WidgetScreen.PressMe} at {window.X:0} {window.Y:0}"));
    }
}
