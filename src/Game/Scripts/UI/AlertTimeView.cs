using Plumwick.Engine;
using Plumwick.Engine.UI;

namespace Plumwick.UI;

/// <summary>
/// The warning shown while the player is beyond the arena's edge: the seconds left before it falls, written as whole
/// seconds and two-digit hundredths ("3.05", "4.00"). Hidden until an edge shows it.
/// </summary>
public sealed class AlertTimeView : Component
{
    /// <summary>The label the seconds are written in.</summary>
    [field: Authored] public Label Text { get; set; } = null!;

    /// <summary>Seconds as the countdown writes them: whole seconds, a point and two-digit hundredths, a rounded 100 carried into the seconds.</summary>
    public static string Format(float seconds)
    {
        int whole = (int)MathF.Floor(seconds);
        int hundredths = (int)MathF.Round((seconds - whole) * 100f, MidpointRounding.ToEven);
        if (hundredths >= 100)
        {
            whole++;
            hundredths -= 100;
        }
        return $"{whole}.{hundredths:00}";
    }

    /// <summary>Shows or hides the view.</summary>
    public void SetActive(bool shown) => SceneObject.SetActive(shown);

    /// <summary>Writes the seconds left; 0 or less leaves the last text.</summary>
    public void Show(float seconds)
    {
        if (seconds <= 0)
            return;
        Text.Text = Format(seconds);
    }

    /// <inheritdoc />
    protected override void OnCreated() => SceneObject.SetActive(false);
}
