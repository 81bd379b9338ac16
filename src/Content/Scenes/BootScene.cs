using Plumwick.Analytics;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Other;

namespace Plumwick.Content.Scenes;

/// <summary>The start-up scene: sets the frame rate, starts the social SDK and waits for the advertisement SDK.</summary>
public static class BootScene
{
    /// <summary>The name the start-up scene is registered and loaded under; the executable runs it first.</summary>
    public const string Name = "Boot";

    /// <summary>Builds the scene's objects.</summary>
    public static void Build(EngineRuntime runtime)
    {
        var boot = runtime.CreateObject("Boot");
        boot.AddComponent<SceneContext>().Installers.Add(new BootInstaller());
        boot.AddComponent<TargetFrameRateSetter>();
        boot.AddComponent<SocialSdkInitializer>();
        boot.AddComponent<StartLoader>();
    }
}
