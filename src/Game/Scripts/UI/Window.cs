using Plumwick.Engine;
using Plumwick.Engine.UI;
using Plumwick.ExtensionMethods;

namespace Plumwick.UI;

/// <summary>
/// The base of every screen: shows and hides one canvas group. A closed window stays active, so its components and
/// subscriptions keep running while it is hidden.
/// </summary>
public class Window : Component
{
    [Authored] public CanvasGroup _canvasGroup = null!;

    /// <summary>Shows the window: opaque, interactive, catching pointer hits.</summary>
    public virtual void Open() => _canvasGroup.Open();

    /// <summary>Hides the window: transparent, inert, letting pointer hits through.</summary>
    public void Close() => _canvasGroup.Close();
}
