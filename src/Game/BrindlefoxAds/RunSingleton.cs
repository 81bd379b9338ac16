using Plumwick.Engine;

namespace BrindlefoxAds;

/// <summary>
/// The one live manager of type T in an engine run. The slot is kept as a system of the run itself, so two runs (two
/// tests side by side) never see each other's manager and nothing outlives its run.
/// </summary>
internal sealed class RunSingleton<T> where T : Component, new()
{
    private T? _instance;

    private RunSingleton()
    {
    }

    /// <summary>The live manager, or null when none was created or it has been destroyed.</summary>
    public T? Live => _instance is { IsDestroyed: false } instance ? instance : null;

    public static RunSingleton<T> Of(EngineRuntime runtime) => runtime.GetOrAddSystem(static _ => new RunSingleton<T>());

    /// <summary>The live manager; when there is none, logs <paramref name="missingMessage"/> and creates one on a new object.</summary>
    public static T InstanceOrCreate(EngineRuntime runtime, string missingMessage)
    {
        if (Of(runtime).Live is { } live)
            return live;
        runtime.Log.Error(missingMessage);
        // Creating the component claims the slot (see Claim).
        return runtime.CreateObject(typeof(T).Name).AddComponent<T>();
    }

    /// <summary>
    /// Makes a newly created manager the run's one, its object kept across scene loads; a second one logs
    /// <paramref name="duplicateMessage"/>, has its object destroyed and gets false.
    /// </summary>
    public static bool Claim(T candidate, string duplicateMessage)
    {
        var slot = Of(candidate.Runtime);
        if (slot.Live is { } live && live != candidate)
        {
            candidate.Runtime.Log.Error(duplicateMessage, candidate);
            candidate.Runtime.Destroy(candidate.SceneObject);
            return false;
        }
        slot._instance = candidate;
        candidate.Runtime.Scenes.KeepAcrossLoads(candidate.SceneObject.Root);
        return true;
    }
}
