using Plumwick.Engine;
using Plumwick.Engine.Platform;

namespace Elementary;

/// <summary>Sets the frames per second the game aims at, once, when created.</summary>
public sealed class TargetFrameRateScript : Component
{
    [Authored] public int targetFrameRate = 60;

    protected override void OnCreated() =>
        Runtime.GetOrAddSystem(static _ => new ApplicationSettings()).TargetFrameRate = targetFrameRate;
}
