using Plumwick.Engine;

namespace Plumwick.Content.Scenes;

/// <summary>Registers every scene of the game with the runtime.</summary>
public static class GameScenes
{
    /// <summary>Registers the scenes; call once per run, before the first load.</summary>
    public static void Register(EngineRuntime runtime)
    {
        runtime.Scenes.Register(SceneNames.Boot, _ => BootScene.Build(runtime));
    }
}
