using System.Globalization;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.UI;

namespace Plumwick.Tests.UiScreen;

/// <summary>Writes, once the window has run a few frames, where the named controls' centres are in window pixels, then "controls ready".</summary>
public sealed class ButtonReporter : Component
{
    private const int FramesBeforeReport = 10;

    private readonly List<(string Name, RectTransform Rect)> _controls = [];
    private Func<Letterbox>? _letterbox;
    private int _frames;

    /// <summary>The controls to report and the window's letterbox.</summary>
    public void Configure(Func<Letterbox> letterbox, params (string Name, Component Control)[] controls)
    {
        _letterbox = letterbox;
        foreach (var (name, control) in controls)
            _controls.Add((name, RectTransform.Of(control.SceneObject)));
    }

    /// <inheritdoc />
    protected override void OnFrame()
    {
        if (++_frames != FramesBeforeReport || _letterbox is null)
            return;
        foreach (var (name, rect) in _controls)
        {
            var window = _letterbox().ScreenToWindow(rect.WorldBounds.Center);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} at {window.X:0} {window.Y:0}"));
        }
        Console.WriteLine("controls ready");
    }
}
