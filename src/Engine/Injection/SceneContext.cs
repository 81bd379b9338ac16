namespace Plumwick.Engine.Injection;

/// <summary>
/// The injection scope of one scene. Put it on a scene object with the scene's installers listed in
/// <see cref="Installers"/>; when the scene has been built, <see cref="SceneInjection"/> runs them into a scope whose
/// parent is the project scope, then injects every object of the scene before any of them is enabled.
/// </summary>
public sealed class SceneContext : Component
{
    /// <summary>The scene's installers, run in this order.</summary>
    [Authored] public List<IInstaller> Installers = [];

    /// <summary>The scene's scope, once the scene has been built.</summary>
    public DiContainer? Container { get; internal set; }
}
