using Plumwick.Engine;
using Plumwick.Engine.Platform;

namespace Elementary;

/// <summary>Sets whether the game keeps running while its window is not in the foreground, once, when created.</summary>
public sealed class RunInBackgroundScript : Component
{
    [Authored] public bool runInBackground;

    protected override void OnCreated() =>
        Runtime.GetOrAddSystem(static _ => new ApplicationSettings()).RunInBackground = runInBackground;
}
