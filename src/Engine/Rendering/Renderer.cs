using System.Numerics;

namespace Plumwick.Engine.Rendering;

/// <summary>
/// Something the backend draws in the world. Renderers draw back to front by <see cref="SortingLayer"/>, then
/// <see cref="SortingOrder"/>, then depth (larger z first), then creation order. Only enabled renderers of active
/// objects are drawn; they register with the run's <see cref="RenderWorld"/> while enabled.
/// </summary>
public abstract class Renderer : Component
{
    /// <summary>The sorting layer (0 unless set; the game names its own layers); lower layers draw first.</summary>
    [field: Authored] public int SortingLayer { get; set; }

    /// <summary>The order within the layer; lower orders draw first.</summary>
    [field: Authored] public int SortingOrder { get; set; }

    /// <summary>True while a camera sees this renderer (as of the last drawn frame).</summary>
    public bool IsVisible { get; internal set; }

    internal long SortingSequence => CreationNumber;

    // Whether the object holds an IVisibilityHandler, as of the object's components version in _handlersSeenAt.
    private bool _hasVisibilityHandlers;
    private int _handlersSeenAt = -1;

    /// <summary>True when a component of this renderer's object wants to hear of its visibility.</summary>
    internal bool HasVisibilityHandlers
    {
        get
        {
            // Looked up again only when components were added or removed: the drawing asks every renderer every frame.
            var sceneObject = SceneObject;
            if (_handlersSeenAt != sceneObject.ComponentsVersion)
            {
                _hasVisibilityHandlers = FindVisibilityHandler(sceneObject.Components);
                _handlersSeenAt = sceneObject.ComponentsVersion;
            }
            return _hasVisibilityHandlers;
        }
    }

    /// <summary>The world box around what this renderer draws now; false when it draws nothing.</summary>
    public abstract bool TryGetWorldBounds(out Vector2 min, out Vector2 max);

    /// <inheritdoc />
    protected internal override void OnEnabled() => RenderWorld.Of(Runtime).Add(this);

    /// <inheritdoc />
    protected internal override void OnDisabled() => RenderWorld.Of(Runtime).Remove(this);

    private static bool FindVisibilityHandler(IReadOnlyList<Component> components)
    {
        // Indexed: the list's interface enumerator would be boxed.
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IVisibilityHandler)
                return true;
        }
        return false;
    }
}
