namespace Plumwick.Engine;

/// <summary>
/// Scenes registered by name with a builder, loaded one at a time. A load asked for during a frame is committed at the
/// end of that frame: the old scene's objects are disabled and destroyed, objects kept across loads stay.
/// </summary>
public sealed class SceneManager
{
    private readonly EngineRuntime _runtime;
    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);
    private readonly Scene _keptAcrossLoads = new("KeptAcrossLoads");
    private string? _pending;

    internal SceneManager(EngineRuntime runtime) => _runtime = runtime;

    /// <summary>Raised after a new scene's objects exist and have had their after-load callbacks, before any of them is enabled (injection hooks in here).</summary>
    public event Action<Scene>? SceneBuilt;

    /// <summary>Raised after a new scene has been loaded and its objects enabled.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>The scene loaded last, or null before the first load.</summary>
    public Scene? Current { get; private set; }

    /// <summary>The name of a load that will be committed at the end of this frame, if any.</summary>
    public string? PendingLoad => _pending;

    internal Scene CurrentOrDefault => Current ??= new Scene("Untitled");

    /// <summary>Registers a scene's builder under a name; registering a name twice is an error.</summary>
    public void Register(string name, Action<Scene> build)
    {
        if (!_builders.TryAdd(name, build))
            throw new InvalidOperationException($"A scene named '{name}' is already registered.");
    }

    /// <summary>True when a scene of that name is registered.</summary>
    public bool IsRegistered(string name) => _builders.ContainsKey(name);

    /// <summary>Asks for a scene to be loaded at the end of the current frame; a later request in the same frame wins.</summary>
    public void Load(string name)
    {
        RequireRegistered(name);
        _pending = name;
    }

    /// <summary>Loads a scene at once; for hosts before their first frame and for tests.</summary>
    public void LoadNow(string name)
    {
        RequireRegistered(name);
        _pending = null;
        var old = Current;
        if (old is not null)
        {
            foreach (var root in old.RootObjects.ToArray())
                _runtime.DestroyNow(root);
            old.IsUnloaded = true;
        }

        var scene = new Scene(name) { IsLoading = true };
        Current = scene;
        _builders[name](scene);
        foreach (var root in scene.RootObjects.ToArray())
            root.RunAfterLoad();
        SceneBuilt?.Invoke(scene);
        scene.IsLoading = false;
        foreach (var root in scene.RootObjects.ToArray())
            root.RefreshActiveState();
        _runtime.Log.Info($"Scene '{name}' loaded");
        SceneLoaded?.Invoke(scene);
    }

    /// <summary>Moves a root object out of its scene so that later loads keep it.</summary>
    public void KeepAcrossLoads(SceneObject root)
    {
        if (root.Transform.Parent is not null)
            throw new InvalidOperationException($"Only a root object can be kept across loads; '{root.Name}' has a parent.");
        root.MoveToScene(_keptAcrossLoads);
    }

    /// <summary>Loads the scene asked for during the frame, if any; <see cref="EngineRuntime.RunFrame"/> does this at the frame's end.</summary>
    public void CommitPendingLoad()
    {
        if (_pending is { } name)
            LoadNow(name);
    }

    private void RequireRegistered(string name)
    {
        if (!_builders.ContainsKey(name))
            throw new InvalidOperationException($"No scene named '{name}' is registered.");
    }
}
