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

    /// <summary>The world box around what this renderer draws now; false when it draws nothing.</summary>
    public abstract bool TryGetWorldBounds(out Vector2 min, out Vector2 max);

    /// <inheritdoc />
    protected internal override void OnEnabled() => RenderWorld.Of(Runtime).Add(this);

    /// <inheritdoc />
    protected internal override void OnDisabled() => RenderWorld.Of(Runtime).Remove(this);
}
