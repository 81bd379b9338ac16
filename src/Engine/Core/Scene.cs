namespace Plumwick.Engine;

/// <summary>A loaded scene: a name and its root objects in sibling order.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    /// <summary>The name the scene was registered under.</summary>
    public string Name { get; }

    /// <summary>True while the scene's builder runs: objects created then wake only when loading ends.</summary>
    public bool IsLoading { get; internal set; }

    /// <summary>True once the scene has been replaced by another.</summary>
    public bool IsUnloaded { get; internal set; }

    /// <summary>The root objects in sibling order.</summary>
    public IEnumerable<SceneObject> RootObjects => RootTransforms.Select(t => t.SceneObject);

    internal List<Transform> RootTransforms { get; } = [];

    /// <summary>Every object of the scene, depth-first.</summary>
    public IEnumerable<SceneObject> AllObjects(bool includeInactive = true) =>
        RootObjects.ToArray().SelectMany(root => root.SelfAndDescendants(includeInactive));

    /// <inheritdoc />
    public override string ToString() => Name;
}
