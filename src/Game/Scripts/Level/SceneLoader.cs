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
    /// Prepares a load that waits for <see cref="LoadNextLevel"/> before it replaces the scene; the routine runs on
    /// <paramref name="host"/> and logs whether the load may go ahead once it is ready.
    /// </summary>
    public void LoadAsyncScene(Component host, string sceneName) => host.StartRoutine(LoadHeldBack(host, sceneName));

    /// <summary>Lets a prepared load go ahead; nothing happens when none was started.</summary>
    public void LoadNextLevel()
    {
        if (_asyncOperation is null)
            return;
        _asyncOperation.AllowSceneActivation = true;
        _scenes.Load(_asyncOperation.SceneName);
    }

    private IEnumerator LoadHeldBack(Component host, string sceneName)
    {
        _asyncOperation = new HeldBackLoad(sceneName);
        // Scenes here are built in one step, so the load is ready from the next frame on.
        yield return null;
        host.Runtime.Log.Info(_asyncOperation.AllowSceneActivation.ToString());
    }

    private sealed class HeldBackLoad(string sceneName)
    {
        public string SceneName { get; } = sceneName;

        public bool AllowSceneActivation { get; set; }
    }
}
