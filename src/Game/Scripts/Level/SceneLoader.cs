using System.Collections;
using Plumwick.Engine;

namespace Plumwick.Level;

/// <summary>Moves the game on to another scene; made where it is needed.</summary>
public sealed class SceneLoader
{
    private readonly SceneManager _scenes;
    private HeldBackLoad? _asyncOperation;

    /// <summary>A loader over the run's scenes.</summary>
    public SceneLoader(SceneManager scenes) => _scenes = scenes;

    /// <summary>Replaces the current scene by the named one at the end of this frame.</summary>
    public void LoadScene(string sceneName) => _scenes.Load(sceneName);

    /// <summary>
    /// Prepares a load of <paramref name="sceneName"/> that is held back until <see cref="LoadNextLevel"/> lets it go
    /// ahead. A routine on <paramref name="host"/> checks every frame whether the load may finish; once it has, the
    /// scene replaces the current one and the routine logs the permission and ends. A second call while a load is held
    /// back is ignored with a warning: one loader makes one load.
    /// </summary>
    public void LoadAsyncScene(Component host, string sceneName)
    {
        if (_asyncOperation is not null)
        {
            host.Runtime.Log.Warning($"A load of '{_asyncOperation.SceneName}' is already held back; '{sceneName}' is not loaded.", host);
            return;
        }
        _asyncOperation = new HeldBackLoad(sceneName);
        host.StartRoutine(LoadHeldBack(host, _asyncOperation));
    }

    /// <summary>
    /// Lets the held-back load go ahead (it happens on the host's next routine step); nothing happens when none was
    /// started, and a second call does not load again.
    /// </summary>
    public void LoadNextLevel()
    {
        if (_asyncOperation is not null)
            _asyncOperation.AllowSceneActivation = true;
    }

    private IEnumerator LoadHeldBack(Component host, HeldBackLoad load)
    {
        // The scene is built when it is let through; until then the load counts as not done.
        while (!load.AllowSceneActivation)
            yield return null;
        _scenes.Load(load.SceneName);
        host.Runtime.Log.Info(load.AllowSceneActivation.ToString());
    }

    private sealed class HeldBackLoad(string sceneName)
    {
        public string SceneName { get; } = sceneName;

        public bool AllowSceneActivation { get; set; }
    }
}
