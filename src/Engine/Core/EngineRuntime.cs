using System.Runtime.CompilerServices;

namespace Plumwick.Engine;

/// <summary>
/// One run of the engine: the clock, random source, log, scenes, routines and frame systems, and the frame itself.
/// Nothing in the engine is global; everything reaches the runtime through the objects it made.
/// </summary>
/// <remarks>
/// One frame, in order: input; zero or more fixed physics steps (components' <c>OnPhysicsStep</c>, the physics systems,
/// routines waiting for the step); <c>OnFirstFrame</c> of new components; <c>OnFrame</c>; routines; tweens;
/// <c>OnAfterFrame</c>; render; routines waiting for the end of the frame; then destroys and a scene load are committed.
/// Within a moment components run by execution order, then creation order. An exception from a callback or routine is
/// logged with the object's name and the frame goes on.
/// </remarks>
public sealed class EngineRuntime
{
    private const int MaximumPhysicsStepsPerFrame = 17;

    private readonly List<object> _systems = [];
    // The answers of TryGetSystem by SystemSlot<T>.Index: systems are only ever appended, so a first match stays first.
    private object?[] _systemsFound = [];
    private readonly List<IInputPhase> _inputPhases = [];
    private readonly List<IPhysicsPhase> _physicsPhases = [];
    private readonly List<ITweenPhase> _tweenPhases = [];
    private readonly List<IRenderPhase> _renderPhases = [];
    private List<SceneObject> _pendingDestroys = [];
    private List<SceneObject> _spareDestroys = [];
    private List<SceneObject>? _spareDoomedObjects;
    private List<Component>? _spareDoomedComponents;
    private TemplateCopier? _spareCopier;
    private double _physicsAccumulator;
    private long _creationCounter;

    /// <summary>A run with a system-seeded random source and no log sinks.</summary>
    public EngineRuntime(EngineRandom? random = null)
    {
        Random = random ?? new EngineRandom();
        Scenes = new SceneManager(this);
        Routines = new RoutineScheduler(this);
    }

    /// <summary>The run's clock.</summary>
    public Time Time { get; } = new();

    /// <summary>The run's random source.</summary>
    public EngineRandom Random { get; }

    /// <summary>The run's log.</summary>
    public Log Log { get; } = new();

    /// <summary>The scenes of the run.</summary>
    public SceneManager Scenes { get; }

    internal RoutineScheduler Routines { get; }

    internal ComponentMoments Moments { get; } = new();

    /// <summary>Number of routines waiting to be resumed (for diagnostics and tests).</summary>
    public int WaitingRoutineCount => Routines.Count;

    /// <summary>Creates an active object in the current scene, or under <paramref name="parent"/>.</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var sceneObject = new SceneObject(this, name, isTemplateRoot: false);
        if (parent is null)
        {
            sceneObject.AttachAsRoot(Scenes.CurrentOrDefault);
            sceneObject.RefreshActiveState();
        }
        else
        {
            sceneObject.Transform.SetParent(parent.Transform, keepWorldPlacement: false);
        }
        return sceneObject;
    }

    /// <summary>Creates the root of a template: outside every scene, never active, only copied by <see cref="Instantiate"/>.</summary>
    public SceneObject CreateTemplate(string name) => new(this, name, isTemplateRoot: true);

    /// <summary>
    /// Copies a template (or any object) under <paramref name="parent"/> (null: a root of the current scene).
    /// The copy's authored settings are in place and its <c>OnAfterLoad</c> has run before it is activated; with
    /// <paramref name="activate"/> false the copy stays inactive for the caller to prepare and activate.
    /// </summary>
    public SceneObject Instantiate(SceneObject template, SceneObject? parent = null, bool activate = true)
    {
        // Taken while in use: a component's after-load may copy another template, with a copier of its own.
        var copier = _spareCopier ?? new TemplateCopier(this);
        _spareCopier = null;
        SceneObject copy;
        bool wasActive;
        try
        {
            copy = copier.Copy(template);
            wasActive = copy.ActiveSelf;
            copy.SetActive(false);
            var components = copier.Components;
            for (int i = 0; i < components.Count; i++)
                components[i].Copy.RunAfterLoad();
        }
        finally
        {
            copier.Clear();
            _spareCopier = copier;
        }
        copy.IsTemplateRoot = false;
        if (parent is null)
            copy.AttachAsRoot(Scenes.CurrentOrDefault);
        else
            copy.Transform.SetParent(parent.Transform, keepWorldPlacement: false);
        if (activate && (wasActive || template.IsTemplateRoot))
            copy.SetActive(true);
        return copy;
    }

    /// <summary>Destroys an object and everything below it at the end of the frame.</summary>
    public void Destroy(SceneObject sceneObject)
    {
        if (!sceneObject.IsDestroyed && !_pendingDestroys.Contains(sceneObject))
            _pendingDestroys.Add(sceneObject);
    }

    /// <summary>Adds a frame system (physics world, tween runner, renderer, input); its phase interfaces decide when it runs.</summary>
    public void AddSystem(object system)
    {
        _systems.Add(system);
        if (system is IInputPhase input)
            _inputPhases.Add(input);
        if (system is IPhysicsPhase physics)
            _physicsPhases.Add(physics);
        if (system is ITweenPhase tweens)
            _tweenPhases.Add(tweens);
        if (system is IRenderPhase render)
            _renderPhases.Add(render);
    }

    /// <summary>The first system that is a T, made with <paramref name="create"/> and added when there is none yet.</summary>
    public T GetOrAddSystem<T>(Func<EngineRuntime, T> create) where T : class
    {
        if (!TryGetSystem<T>(out var system))
            AddSystem(system = create(this));
        return system;
    }

    /// <summary>The first system that is a T; throws when there is none.</summary>
    public T GetSystem<T>() where T : class =>
        TryGetSystem<T>(out var system) ? system : throw new InvalidOperationException($"No engine system {typeof(T).Name} is running.");

    /// <summary>The first system that is a T; false and null when there is none.</summary>
    public bool TryGetSystem<T>(out T system) where T : class
    {
        // Asked many times a frame (every ball's physics world, every renderer's render world): the scan runs once.
        int slot = SystemSlot<T>.Index;
        if (slot < _systemsFound.Length && _systemsFound[slot] is { } found)
        {
            system = Unsafe.As<T>(found);
            return true;
        }
        foreach (var candidate in _systems)
        {
            if (candidate is T match)
            {
                if (slot >= _systemsFound.Length)
                    Array.Resize(ref _systemsFound, Math.Max(slot + 1, _systemsFound.Length * 2));
                _systemsFound[slot] = match;
                system = match;
                return true;
            }
        }
        system = null!;
        return false;
    }

    /// <summary>Runs one frame of <paramref name="unscaledDeltaSeconds"/> real time.</summary>
    public void RunFrame(float unscaledDeltaSeconds)
    {
        RunFrameBeforeLoad(unscaledDeltaSeconds);
        Scenes.CommitPendingLoad();
    }

    /// <summary>
    /// Runs one frame of <paramref name="unscaledDeltaSeconds"/> real time, drawing included, but leaves a scene load
    /// asked for during it pending: a window host shows the drawn frame first, then commits the load with
    /// <see cref="SceneManager.CommitPendingLoad"/> before the next frame, so building a scene never holds back the
    /// frame drawn before it.
    /// </summary>
    public void RunFrameBeforeLoad(float unscaledDeltaSeconds)
    {
        Time.BeginFrame(unscaledDeltaSeconds);
        RunPhase(_inputPhases, static s => s.ProcessInput());
        RunPhysicsSteps();
        RunFirstFrames();
        RunMoment(Moments.Frame, static c => c.OnFrame());
        Routines.ResumeFrameWaits();
        RunPhase(_tweenPhases, static s => s.Advance());
        RunMoment(Moments.AfterFrame, static c => c.OnAfterFrame());
        RunPhase(_renderPhases, static s => s.Render());
        Routines.ResumeEndOfFrameWaits();
        CommitDestroys();
    }

    /// <summary>Runs a callback of a component, logging an exception instead of letting it end the frame.</summary>
    internal void Invoke(Component component, Action<Component> callback)
    {
        try
        {
            callback(component);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, component);
        }
    }

    internal long NextCreationNumber() => ++_creationCounter;

    /// <summary>
    /// Counts changes to the scene that a system keeping its own copy must pick up: layers, activation and enabling.
    /// Equal counts mean nothing of that kind changed in between. Placements are not counted: a system hears of those
    /// from the transforms it watches.
    /// </summary>
    internal int SceneChangeCount { get; private set; }

    internal void NoteSceneChange() => SceneChangeCount++;

    internal void DestroyNow(SceneObject sceneObject)
    {
        if (sceneObject.IsDestroyed)
            return;
        sceneObject.SetActive(false);
        // Every object and each one's components are listed before any is told, as a callback may change them. The
        // lists are kept from destroy to destroy (a bomb's trail goes with every throw), taken while in use.
        var all = _spareDoomedObjects ?? [];
        var components = _spareDoomedComponents ?? [];
        (_spareDoomedObjects, _spareDoomedComponents) = (null, null);
        try
        {
            sceneObject.CollectSelfAndDescendants(all);
            foreach (var member in all)
            {
                components.AddRange(member.Components);
                foreach (var component in components)
                    component.MarkDestroyed();
                components.Clear();
                member.MarkDestroyed();
            }
        }
        finally
        {
            all.Clear();
            components.Clear();
            (_spareDoomedObjects, _spareDoomedComponents) = (all, components);
        }
        sceneObject.DetachFromParentOrScene();
    }

    private void RunPhysicsSteps()
    {
        _physicsAccumulator += Time.FrameDeltaTime;
        int steps = 0;
        while (_physicsAccumulator >= Time.FixedDeltaTime - 1e-6 && steps < MaximumPhysicsStepsPerFrame)
        {
            _physicsAccumulator -= Time.FixedDeltaTime;
            steps++;
            Time.InPhysicsStep = true;
            try
            {
                RunMoment(Moments.PhysicsStep, static c => c.OnPhysicsStep());
                RunPhase(_physicsPhases, static s => s.Step(Time.FixedDeltaTime));
                Routines.ResumePhysicsWaits();
            }
            finally
            {
                Time.InPhysicsStep = false;
            }
        }
        if (steps == MaximumPhysicsStepsPerFrame)
            _physicsAccumulator = 0;
    }

    private void RunFirstFrames()
    {
        foreach (var component in Moments.TakeFirstFrameQueue())
        {
            component.IsWaitingForFirstFrame = false;
            if (!component.IsActiveAndEnabled || component.HasHadFirstFrame)
                continue;
            component.HasHadFirstFrame = true;
            Invoke(component, static c => c.OnFirstFrame());
        }
    }

    private void RunMoment(MomentList list, Action<Component> callback)
    {
        // As Invoke for each, with the guard round the walk rather than round every call: a failing callback is
        // logged and the walk goes on after it.
        int count = list.BeginRun();
        int i = 0;
        while (i < count)
        {
            Component? current = null;
            try
            {
                for (; i < count; i++)
                {
                    current = list.At(i);
                    if (current is null || current.IsWaitingForFirstFrame)
                        continue;
                    callback(current);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception, current!);
                i++;
            }
        }
    }

    // Indexed, because a system may be added while a phase runs (systems made on first use); it joins at once.
    private void RunPhase<T>(List<T> systems, Action<T> phase) where T : class
    {
        for (int i = 0; i < systems.Count; i++)
        {
            try
            {
                phase(systems[i]);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, systems[i].GetType().Name);
            }
        }
    }

    private void CommitDestroys()
    {
        if (_pendingDestroys.Count == 0)
            return;
        // Destroys asked for meanwhile wait for the next frame's commit, in the other list.
        var batch = _pendingDestroys;
        (_pendingDestroys, _spareDestroys) = (_spareDestroys, batch);
        for (int i = 0; i < batch.Count; i++)
            DestroyNow(batch[i]);
        batch.Clear();
    }
}
