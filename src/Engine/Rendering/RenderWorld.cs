using System.Numerics;

namespace Plumwick.Engine.Rendering;

/// <summary>
/// What there is to draw in one engine run: the enabled renderers and cameras, and the debug lines. Renderers and
/// cameras register themselves while enabled; a backend reads this once per frame. Headless, it is kept up to date
/// all the same, so that tests can look at what would be drawn. At drawing time it also works out which renderers
/// the cameras see and tells the <see cref="IVisibilityHandler"/> components of their objects when that changes.
/// </summary>
public sealed class RenderWorld : IRenderPhase
{
    private readonly EngineRuntime _runtime;
    private readonly List<Renderer> _renderers = [];
    private readonly List<Camera> _cameras = [];
    private readonly List<DebugLine> _debugLines = [];
    private readonly List<Renderer> _sorted = [];
    private readonly List<Renderer> _checked = [];

    // Set whenever a renderer is enabled or disabled: _sorted no longer holds the enabled renderers.
    private bool _membersChanged = true;

    private RenderWorld(EngineRuntime runtime) => _runtime = runtime;

    /// <summary>The render world of <paramref name="runtime"/>, made and added as a system on first use.</summary>
    public static RenderWorld Of(EngineRuntime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        return runtime.GetOrAddSystem(static r => new RenderWorld(r));
    }

    /// <summary>The first enabled camera, by enabling order; null when there is none.</summary>
    public Camera? MainCamera => _cameras.Count > 0 ? _cameras[0] : null;

    /// <summary>The enabled cameras, by enabling order.</summary>
    public IReadOnlyList<Camera> Cameras => _cameras;

    /// <summary>Number of enabled renderers.</summary>
    public int RendererCount => _renderers.Count;

    /// <summary>The enabled renderers in drawing order, back to front (see <see cref="Renderer"/>).</summary>
    public IReadOnlyList<Renderer> SortedRenderers()
    {
        // Depth and order can change any frame, so last frame's order is checked each time, and sorted again only where
        // it no longer holds. The order is total (creation breaks ties), so this gives what a fresh sort would.
        if (_membersChanged)
        {
            _sorted.Clear();
            _sorted.AddRange(_renderers);
            _membersChanged = false;
            _sorted.Sort(CompareForDrawing);
        }
        else if (!InDrawingOrder(_sorted))
        {
            _sorted.Sort(CompareForDrawing);
        }
        return _sorted;
    }

    /// <summary>
    /// The textures of the enabled renderers (sprites, their materials' slots, meshes), each once: what the next
    /// frame draws, and so what a backend may get ready for it (paint the lazy ones, prepare their upload) meanwhile.
    /// </summary>
    public IReadOnlyList<Texture> DrawnTextures()
    {
        var drawn = new HashSet<Texture>();
        foreach (var renderer in _renderers)
        {
            switch (renderer)
            {
                case SpriteRenderer sprite:
                    Add(sprite.Sprite?.Texture);
                    if (sprite.SharedMaterial is { } material)
                    {
                        foreach (var slot in material.TextureSlots)
                            Add(material.GetTexture(slot));
                    }
                    break;
                case MeshRenderer mesh:
                    Add(mesh.Texture);
                    break;
            }
        }
        return [.. drawn];

        void Add(Texture? texture)
        {
            if (texture is not null)
                drawn.Add(texture);
        }
    }

    /// <summary>
    /// Draws a line in world space for <paramref name="durationSeconds"/> of unscaled time; 0 shows it for the frame it
    /// is drawn in only.
    /// </summary>
    public void DrawLine(Vector3 from, Vector3 to, Color color, float durationSeconds = 0f)
    {
        if (!float.IsFinite(durationSeconds) || durationSeconds < 0)
            throw new ArgumentOutOfRangeException(nameof(durationSeconds), durationSeconds, "A debug line lasts zero or more seconds.");
        var time = _runtime.Time;
        _debugLines.Add(new DebugLine(from, to, color, time.UnscaledTimeSinceStart + durationSeconds, time.FrameCount));
    }

    /// <summary>The debug lines still showing in this frame; expired ones are dropped.</summary>
    public IReadOnlyList<DebugLine> CurrentDebugLines()
    {
        // In place, keeping their order: a predicate would catch the time in a new closure every frame.
        var time = _runtime.Time;
        int kept = 0;
        for (int i = 0; i < _debugLines.Count; i++)
        {
            var line = _debugLines[i];
            if (line.FrameDrawn >= time.FrameCount || line.ExpiresAt > time.UnscaledTimeSinceStart)
                _debugLines[kept++] = line;
        }
        _debugLines.RemoveRange(kept, _debugLines.Count - kept);
        return _debugLines;
    }

    /// <summary>Works out what the cameras see and reports the changes; runs with the frame's drawing.</summary>
    public void Render()
    {
        // Walk a copy: a visibility handler may enable or disable renderers.
        _checked.Clear();
        _checked.AddRange(_renderers);
        foreach (var renderer in _checked)
        {
            if (renderer.HasVisibilityHandlers)
                SetVisible(renderer, IsSeen(renderer));
        }
        _checked.Clear();
    }

    internal void Add(Renderer renderer)
    {
        if (_renderers.Contains(renderer))
            return;
        _renderers.Add(renderer);
        _membersChanged = true;
    }

    internal void Remove(Renderer renderer)
    {
        if (_renderers.Remove(renderer))
            _membersChanged = true;
        SetVisible(renderer, false);
    }

    internal void Add(Camera camera)
    {
        if (!_cameras.Contains(camera))
            _cameras.Add(camera);
    }

    internal void Remove(Camera camera) => _cameras.Remove(camera);

    private bool IsSeen(Renderer renderer)
    {
        if (!renderer.TryGetWorldBounds(out var min, out var max))
            return false;
        foreach (var camera in _cameras)
        {
            var (viewMin, viewSize) = camera.VisibleArea;
            var viewMax = viewMin + viewSize;
            if (min.X <= viewMax.X && max.X >= viewMin.X && min.Y <= viewMax.Y && max.Y >= viewMin.Y)
                return true;
        }
        return false;
    }

    private void SetVisible(Renderer renderer, bool visible)
    {
        if (renderer.IsVisible == visible)
            return;
        renderer.IsVisible = visible;
        foreach (var handler in renderer.SceneObject.Components.Where(c => c is IVisibilityHandler).ToArray())
        {
            // A failing handler is logged like any other callback, and the others are still told.
            if (visible)
                _runtime.Invoke(handler, static c => ((IVisibilityHandler)c).OnBecameVisible());
            else
                _runtime.Invoke(handler, static c => ((IVisibilityHandler)c).OnBecameInvisible());
        }
    }

    private static bool InDrawingOrder(List<Renderer> renderers)
    {
        for (int i = 1; i < renderers.Count; i++)
        {
            if (CompareForDrawing(renderers[i - 1], renderers[i]) > 0)
                return false;
        }
        return true;
    }

    private static int CompareForDrawing(Renderer a, Renderer b)
    {
        int byLayer = a.SortingLayer.CompareTo(b.SortingLayer);
        if (byLayer != 0)
            return byLayer;
        int byOrder = a.SortingOrder.CompareTo(b.SortingOrder);
        if (byOrder != 0)
            return byOrder;
        int byDepth = b.Transform.Position.Z.CompareTo(a.Transform.Position.Z);
        return byDepth != 0 ? byDepth : a.SortingSequence.CompareTo(b.SortingSequence);
    }
}
