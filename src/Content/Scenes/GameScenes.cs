using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.StringFields;

namespace Plumwick.Content.Scenes;

/// <summary>Registers every scene of the game with the runtime.</summary>
public static class GameScenes
{
    /// <summary>Registers the scenes; call once per run, before the first load. Scenes take their art and sounds from the project scope.</summary>
    public static void Register(EngineRuntime runtime, DiContainer project)
    {
        runtime.Scenes.Register(BootScene.Name, _ => BootScene.Build(runtime));
        runtime.Scenes.Register(SceneNames.GameSceneName, _ => GameScene.Build(runtime, project));
        runtime.Scenes.Register(SceneNames.MenuSceneName, _ => MenuScene.Build(runtime, project));
    }
}
