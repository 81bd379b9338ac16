namespace Plumwick.Engine.UI;

/// <summary>Line breaking for labels, given the backend's text measure.</summary>
public static class TextLayout
{
    /// <summary>
    /// Breaks <paramref name="text"/> at newlines, then between words so that each line fits <paramref name="width"/>.
    /// A word wider than the width stands alone on its line (it is never split). An empty text is one empty line.
    /// </summary>
    public static IReadOnlyList<string> BreakLines(string text, float width, Func<string, float> measure)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(measure);
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            string line = "";
            foreach (var word in paragraph.Split(' '))
            {
                string candidate = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && measure(candidate) > width)
                {
                    lines.Add(line);
                    line = word;
                }
                else
                {
                    line = candidate;
                }
            }
            lines.Add(line);
        }
        return lines;
    }
}
