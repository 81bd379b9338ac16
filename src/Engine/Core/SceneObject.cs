namespace Plumwick.Engine;

/// <summary>
/// An object of a scene: a name, an own active flag, a layer, a <see cref="Transform"/> with parent and children, and
/// ordered components. It is active in the hierarchy when it and all its parents are active, it belongs to a scene
/// that has finished loading, and it is not part of a template.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;
    private int _layer;
    private Scene? _scene;

    internal SceneObject(EngineRuntime runtime, string name, bool isTemplateRoot)
    {
        Runtime = runtime;
        Name = name;
        IsTemplateRoot = isTemplateRoot;
        Transform = new Transform(this);
    }

    /// <summary>The engine run this object lives in.</summary>
    public EngineRuntime Runtime { get; }

    /// <summary>The object's name, used in logs and lookups by name.</summary>
    public string Name { get; set; }

    /// <summary>The object's placement.</summary>
    public Transform Transform { get; }

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>True when the object takes part in the frame (see the class summary).</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>True once the object has been destroyed; it is then out of every scene.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>True for the root of a template: never active, only copied.</summary>
    public bool IsTemplateRoot { get; internal set; }

    /// <summary>True when this object belongs to a template.</summary>
    public bool IsInTemplate => Root.IsTemplateRoot;

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            if (value is < 0 or > 31)
                throw new ArgumentOutOfRangeException(nameof(value), value, "Layers run from 0 to 31.");
            _layer = value;
            Runtime.NoteSceneChange();
        }
    }

    /// <summary>The scene this object belongs to (that of its root); null for templates.</summary>
    public Scene? Scene => Transform.Parent is null ? _scene : Root._scene;

    /// <summary>The topmost object above this one (itself for a root).</summary>
    public SceneObject Root
    {
        get
        {
            var transform = Transform;
            while (transform.Parent is not null)
                transform = transform.Parent;
            return transform.SceneObject;
        }
    }

    /// <summary>The components in the order they were added.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Changes whenever a component is added or removed; lists picked from the components compare it.</summary>
    internal int ComponentsVersion { get; private set; }

    /// <summary>Sets the own active flag; enabling and disabling callbacks follow for the whole subtree.</summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active)
            return;
        _activeSelf = active;
        RefreshActiveState();
    }

    /// <summary>Adds a component of type T; it is created and enabled at once when the object is active.</summary>
    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    /// <summary>Adds a component made elsewhere (a template copy's component, an instance with constructor arguments).</summary>
    public Component AddComponent(Component component)
    {
        RequireNotDestroyed();
        component.Attach(this, Runtime.NextCreationNumber());
        _components.Add(component);
        ComponentsVersion++;
        if (ActiveInHierarchy)
            component.Activate();
        return component;
    }

    /// <summary>The first component that is a T (class, base class or interface), or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first component that is a T; false and null when there is none.</summary>
    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>Every component that is a T, in order.</summary>
    public T[] GetComponents<T>() where T : class => _components.OfType<T>().ToArray();

    /// <summary>The first T on this object or below it, depth-first, skipping inactive objects unless asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        foreach (var sceneObject in SelfAndDescendants(includeInactive))
        {
            var found = sceneObject.GetComponent<T>();
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>Every T on this object and below it: own components first, then the descendants depth-first.</summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        SelfAndDescendants(includeInactive).SelectMany(o => o._components.OfType<T>()).ToArray();

    /// <summary>This object and every object below it, depth-first in sibling order.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = true)
    {
        if (!includeInactive && !ActiveInHierarchy)
            yield break;
        yield return this;
        foreach (var child in Transform.Children.ToArray())
        {
            foreach (var below in child.SceneObject.SelfAndDescendants(includeInactive))
                yield return below;
        }
    }

    /// <summary>Adds this object and every object below it to <paramref name="into"/>, depth-first in sibling order.</summary>
    internal void CollectSelfAndDescendants(List<SceneObject> into)
    {
        into.Add(this);
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
            children[i].SceneObject.CollectSelfAndDescendants(into);
    }

    /// <summary>Finds a direct or deeper child by name, depth-first; null when absent.</summary>
    public SceneObject? FindChild(string name) =>
        SelfAndDescendants().Skip(1).FirstOrDefault(o => o.Name == name);

    /// <summary>Calls <see cref="Component.OnAfterLoad"/> on every component here and below, as loading a scene does.</summary>
    public void RunAfterLoad()
    {
        foreach (var sceneObject in SelfAndDescendants())
        {
            foreach (var component in sceneObject._components.ToArray())
                component.RunAfterLoad();
        }
    }

    /// <inheritdoc />
    public override string ToString() => Name;

    internal void AttachAsRoot(Scene? scene)
    {
        _scene = scene;
        scene?.RootTransforms.Add(Transform);
    }

    internal void DetachFromParentOrScene()
    {
        if (Transform.Parent is { } parent)
        {
            parent.RemoveChild(Transform);
            Transform.ClearParent();
        }
        else
        {
            _scene?.RootTransforms.Remove(Transform);
            _scene = null;
        }
    }

    internal void MoveToScene(Scene scene)
    {
        DetachFromParentOrScene();
        AttachAsRoot(scene);
        RefreshActiveState();
    }

    internal void RemoveComponent(Component component)
    {
        _components.Remove(component);
        ComponentsVersion++;
    }

    /// <summary>Recomputes the active state after a change of the own flag, the parent or the scene.</summary>
    internal void RefreshActiveState()
    {
        bool active = ComputeActiveInHierarchy();
        if (active == ActiveInHierarchy)
            return;
        ActiveInHierarchy = active;
        Runtime.NoteSceneChange();
        if (active)
        {
            foreach (var component in _components.ToArray())
            {
                if (component.SceneObject == this && ActiveInHierarchy)
                    component.Activate();
            }
        }
        else
        {
            foreach (var component in _components.ToArray())
                component.Deactivate();
        }
        foreach (var child in Transform.Children.ToArray())
            child.SceneObject.RefreshActiveState();
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        ActiveInHierarchy = false;
    }

    private bool ComputeActiveInHierarchy()
    {
        if (!_activeSelf || IsDestroyed)
            return false;
        if (Transform.Parent is { } parent)
            return parent.SceneObject.ActiveInHierarchy;
        return !IsTemplateRoot && _scene is { IsLoading: false, IsUnloaded: false };
    }

    private void RequireNotDestroyed()
    {
        if (IsDestroyed)
            throw new InvalidOperationException($"'{Name}' has been destroyed.");
    }
}
