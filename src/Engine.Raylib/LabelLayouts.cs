using System.Runtime.CompilerServices;
using Plumwick.Engine.UI;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Plumwick.Engine.Raylib;

/// <summary>
/// Each label's lines as drawn and the width of each, in canvas units: broken and measured again only when its text,
/// its font size or the width it wraps at changes, so a still interface lays out no text from frame to frame.
/// </summary>
internal sealed class LabelLayouts(Font font, float letterSpacing)
{
    private readonly ConditionalWeakTable<Label, Layout> _layouts = new();

    /// <summary>The width of <paramref name="text"/> at font size <paramref name="size"/>, in canvas units.</summary>
    public float Measure(string text, float size) => MeasureTextEx(font, text, size, size * letterSpacing).X;

    /// <summary>The label's lines as drawn now, with their widths.</summary>
    public Layout Of(Label label)
    {
        var layout = _layouts.GetOrCreateValue(label);
        string text = label.Text;
        float size = label.FontSize;
        float width = label.Wrap ? label.RectTransform.Size.X : float.PositiveInfinity;
        if (layout.Lines is null || !string.Equals(layout.Text, text, StringComparison.Ordinal) || layout.Size != size || layout.WrapWidth != width)
            Relayout(layout, label, text, size, width);
        return layout;
    }

    // Apart from Of, whose every call would otherwise make the closure over the size, laid out or not.
    private void Relayout(Layout layout, Label label, string text, float size, float width) =>
        layout.Update(label.Lines(line => Measure(line, size)), text, size, width, Measure);

    /// <summary>A label's lines and their widths, and what they were worked out for.</summary>
    internal sealed class Layout
    {
        private float[] _widths = [];

        public IReadOnlyList<string>? Lines { get; private set; }

        public string Text { get; private set; } = "";

        public float Size { get; private set; }

        public float WrapWidth { get; private set; }

        /// <summary>The width of line <paramref name="index"/>.</summary>
        public float Width(int index) => _widths[index];

        public void Update(IReadOnlyList<string> lines, string text, float size, float wrapWidth, Func<string, float, float> measure)
        {
            if (_widths.Length < lines.Count)
                _widths = new float[lines.Count];
            for (int i = 0; i < lines.Count; i++)
                _widths[i] = measure(lines[i], size);
            (Lines, Text, Size, WrapWidth) = (lines, text, size, wrapWidth);
        }
    }
}
