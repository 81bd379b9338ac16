using System.Globalization;

namespace Plumwick.UI;

/// <summary>
/// The result panel's way to the next league: "score/threshold" and the bar's share of the way from the league's
/// start to the next one. In the top league, which has no next threshold, it shows the league's own threshold and a
/// full bar.
/// </summary>
public readonly record struct LeagueProgress(string Text, float Fill)
{
    /// <summary>
    /// The progress at <paramref name="scores"/> between the last threshold below it (<paramref name="previous"/>)
    /// and the next one (<paramref name="next"/>, 0 in the top league, whose own threshold is <paramref name="current"/>).
    /// </summary>
    public static LeagueProgress Of(int scores, int previous, int next, int current)
    {
        if (next <= 0)
            return new LeagueProgress(Ratio(scores, current), 1f);
        float span = next - previous;
        float fill = span > 0 ? (scores - previous) / span : 1f;
        return new LeagueProgress(Ratio(scores, next), Math.Clamp(fill, 0f, 1f));
    }

    private static string Ratio(int scores, int threshold) =>
        scores.ToString(CultureInfo.InvariantCulture) + "/" + threshold.ToString(CultureInfo.InvariantCulture);
}
