namespace Plumwick.Engine.Injection;

/// <summary>
/// Gives every scene of a run its own scope under the project scope: after a scene is built and its after-load
/// callbacks have run, the scene's installers bind its services, and every object of the scene is injected before
/// its enable callbacks.
/// </summary>
public sealed class SceneInjection
{
    private readonly DiContainer _project;

    private SceneInjection(DiContainer project) => _project = project;

    /// <summary>The scope of the scene loaded last.</summary>
    public DiContainer? CurrentScope { get; private set; }

    /// <summary>Hooks injection into the runtime's scene loads, with <paramref name="project"/> as every scene scope's parent.</summary>
    public static SceneInjection Attach(EngineRuntime runtime, DiContainer project)
    {
        var injection = new SceneInjection(project);
        runtime.Scenes.SceneBuilt += injection.InjectScene;
        runtime.AddSystem(injection);
        return injection;
    }

    private void InjectScene(Scene scene)
    {
        var scope = new DiContainer(_project);
        var objects = scene.AllObjects().ToArray();
        foreach (var context in objects.SelectMany(o => o.GetComponents<SceneContext>()))
        {
            context.Container = scope;
            scope.Install(context.Installers);
        }
        CurrentScope = scope;
        // Installers may have added objects of their own; inject whatever the scene holds now.
        foreach (var root in scene.RootObjects.ToArray())
            scope.InjectTree(root);
    }
}
