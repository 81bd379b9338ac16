using System.Collections;

namespace Plumwick.Engine;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. Its moments, in the order they first happen:
/// <see cref="OnAfterLoad"/> (a template copy's or a loaded scene's authored settings are in place),
/// <see cref="OnCreated"/> (once, the first time the object is active), <see cref="OnEnabled"/>,
/// <see cref="OnFirstFrame"/> (before its first <see cref="OnFrame"/>), then every frame <see cref="OnPhysicsStep"/>
/// (per fixed step), <see cref="OnFrame"/> and <see cref="OnAfterFrame"/>; <see cref="OnDisabled"/> when the component
/// or its object stops being active; <see cref="OnDestroyed"/> last. Deactivating the object stops the routines the
/// component owns; disabling only the component does not.
/// </summary>
public abstract class Component
{
    private SceneObject? _sceneObject;
    private bool _enabled = true;
    private bool _created;
    private bool _live;

    // Set when the authored settings came from a template copy or a scene load, the cases whose references are checked.
    private bool _authoredSettingsLoaded;
    private readonly List<Routine> _routines = [];

    /// <summary>The object this component is attached to.</summary>
    public SceneObject SceneObject => _sceneObject ?? throw new InvalidOperationException(
        $"{GetType().Name} is not attached to a scene object.");

    /// <summary>The placement of the object.</summary>
    public Transform Transform => SceneObject.Transform;

    /// <summary>The engine run the component lives in.</summary>
    public EngineRuntime Runtime => SceneObject.Runtime;

    /// <summary>The run's clock.</summary>
    public Time Time => Runtime.Time;

    /// <summary>Order among components within each moment; from <see cref="ExecutionOrderAttribute"/>.</summary>
    public int ExecutionOrder => ComponentKind.Of(GetType()).ExecutionOrder;

    internal long CreationNumber { get; private set; }

    internal int RegisteredMoments { get; set; }

    internal int ListedMoments { get; set; }

    internal bool HasHadFirstFrame { get; set; }

    internal bool IsWaitingForFirstFrame { get; set; }

    /// <summary>Whether the component takes part in the frame while its object is active.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            if (!_live)
                return;
            if (value)
                Enable();
            else
                Disable();
        }
    }

    /// <summary>True when the component is enabled and its object is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && _sceneObject is { ActiveInHierarchy: true } && _created;

    /// <summary>True once the component or its object has been destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Starts a routine owned by this component; its first step runs before this call returns.</summary>
    public Routine StartRoutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        if (_sceneObject is not { ActiveInHierarchy: true })
            throw new InvalidOperationException(
                $"Routine '{routine}' cannot start on {GetType().Name} of '{_sceneObject?.Name}': the object is inactive.");
        var handle = new Routine(this, routine);
        _routines.Add(handle);
        Runtime.Routines.Start(handle);
        return handle;
    }

    /// <summary>Stops a routine of this component; nothing happens for null or a routine that has ended.</summary>
    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops every routine this component owns.</summary>
    public void StopAllRoutines()
    {
        foreach (var routine in _routines.ToArray())
            routine.Stop();
        _routines.Clear();
    }

    /// <summary>Runs once, the first time the object is active, before <see cref="OnEnabled"/>.</summary>
    protected internal virtual void OnCreated()
    {
    }

    /// <summary>Runs when the component starts taking part in the frame.</summary>
    protected internal virtual void OnEnabled()
    {
    }

    /// <summary>Runs when the component stops taking part in the frame.</summary>
    protected internal virtual void OnDisabled()
    {
    }

    /// <summary>Runs once, at the start of the first frame the component is enabled in, before its first <see cref="OnFrame"/>.</summary>
    protected internal virtual void OnFirstFrame()
    {
    }

    /// <summary>Runs every frame.</summary>
    protected internal virtual void OnFrame()
    {
    }

    /// <summary>Runs every frame after routines and tweens have advanced.</summary>
    protected internal virtual void OnAfterFrame()
    {
    }

    /// <summary>Runs before each fixed physics step.</summary>
    protected internal virtual void OnPhysicsStep()
    {
    }

    /// <summary>Runs when the component or its object is destroyed.</summary>
    protected internal virtual void OnDestroyed()
    {
    }

    /// <summary>Runs when the component's authored settings have been loaded or copied from a template.</summary>
    protected internal virtual void OnAfterLoad()
    {
    }

    internal void Attach(SceneObject sceneObject, long creationNumber)
    {
        if (_sceneObject is not null)
            throw new InvalidOperationException($"{GetType().Name} is already attached to '{_sceneObject.Name}'.");
        _sceneObject = sceneObject;
        CreationNumber = creationNumber;
    }

    internal void RunAfterLoad()
    {
        _authoredSettingsLoaded = true;
        Runtime.Invoke(this, static c => c.OnAfterLoad());
    }

    internal void Activate()
    {
        if (IsDestroyed || _live)
            return;
        _live = true;
        if (!_created)
        {
            _created = true;
            // A template copy's or a loaded scene's required authored reference left unset fails here, once and by
            // name, instead of as a bare null later. Not at the copy itself: an installer may finish an inactive
            // copy's settings before switching it on.
            if (_authoredSettingsLoaded)
                AuthoredReferences.Check(this);
            Runtime.Invoke(this, static c => c.OnCreated());
            if (!_live)
                return;
        }
        if (_enabled)
            Enable();
    }

    internal void Deactivate()
    {
        if (!_live)
            return;
        _live = false;
        StopAllRoutines();
        if (_enabled)
            Disable();
    }

    internal void Forget(Routine routine) => _routines.Remove(routine);

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        Runtime.Invoke(this, static c => c.OnDestroyed());
    }

    private void Enable()
    {
        Runtime.NoteSceneChange();
        Runtime.Moments.Register(this);
        Runtime.Invoke(this, static c => c.OnEnabled());
    }

    private void Disable()
    {
        Runtime.NoteSceneChange();
        Runtime.Moments.Unregister(this);
        Runtime.Invoke(this, static c => c.OnDisabled());
    }
}
