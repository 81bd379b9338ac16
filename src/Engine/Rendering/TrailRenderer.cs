using System.Numerics;
using System.Runtime.InteropServices;

namespace Plumwick.Engine.Rendering;

/// <summary>
/// A ribbon behind a moving object: after every frame it leaves a point when the object has moved at least
/// <see cref="MinVertexDistance"/> from the last one, and drops points older than <see cref="Lifetime"/> seconds of
/// scaled time. The ribbon runs from the oldest point (end width and colour) to the object (start width and colour).
/// It starts empty each time it is enabled.
/// </summary>
public sealed class TrailRenderer : Renderer
{
    [Authored] private float _lifetime = 0.4f;
    [Authored] private float _startWidth = 0.2f;
    [Authored] private float _endWidth;
    [Authored] private float _minVertexDistance = 0.05f;
    private const int MostPointsReserved = 256;
    private readonly List<TrailPoint> _points = [];

    /// <summary>Seconds a point stays; at least a millisecond.</summary>
    public float Lifetime { get => _lifetime; set => _lifetime = Math.Max(0.001f, value); }

    /// <summary>Width at the object, world units.</summary>
    public float StartWidth { get => _startWidth; set => _startWidth = Math.Max(0f, value); }

    /// <summary>Width at the oldest point, world units.</summary>
    public float EndWidth { get => _endWidth; set => _endWidth = Math.Max(0f, value); }

    /// <summary>Colour at the object.</summary>
    [field: Authored] public Color StartColor { get; set; } = Color.White;

    /// <summary>Colour at the oldest point.</summary>
    [field: Authored] public Color EndColor { get; set; } = Color.White.WithAlpha(0);

    /// <summary>Distance the object moves before a new point is left.</summary>
    public float MinVertexDistance { get => _minVertexDistance; set => _minVertexDistance = Math.Max(0f, value); }

    /// <summary>Whether new points are left; old ones still fade when false.</summary>
    [field: Authored] public bool Emitting { get; set; } = true;

    /// <summary>The points left, oldest first (the object's own position is not among them).</summary>
    public IReadOnlyList<TrailPoint> Points => _points;

    /// <summary>Seconds since start of the run, scaled, as the points' times are measured.</summary>
    public double Now => Time.TimeSinceStart;

    /// <summary>Forgets every point.</summary>
    public void Clear() => _points.Clear();

    /// <summary>Where along the ribbon (0 at the object, 1 at the end of life) a point of this age lies.</summary>
    public float AgeFraction(TrailPoint point) => Math.Clamp((float)((Now - point.Time) / _lifetime), 0f, 1f);

    /// <inheritdoc />
    public override bool TryGetWorldBounds(out Vector2 min, out Vector2 max)
    {
        var here = new Vector2(Transform.Position.X, Transform.Position.Y);
        (min, max) = WorldBounds.Of(CollectionsMarshal.AsSpan(_points), static point => point.Position);
        if (_points.Count == 0)
            (min, max) = (here, here);
        min = Vector2.Min(min, here);
        max = Vector2.Max(max, here);
        float margin = Math.Max(_startWidth, _endWidth) / 2f;
        min -= new Vector2(margin);
        max += new Vector2(margin);
        return _points.Count > 0;
    }

    /// <inheritdoc />
    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        _points.Clear();
        ReserveALifetime();
    }

    // Room for the points a lifetime leaves at this frame's rate (one a frame at most), so that a trail in flight does
    // not grow its list; a trail of a pooled bomb keeps the room between throws.
    private void ReserveALifetime()
    {
        float frame = Time.FrameDeltaTime;
        if (frame > 0f)
            _points.EnsureCapacity((int)Math.Min(MostPointsReserved, MathF.Ceiling(_lifetime / frame) + 1));
    }

    /// <summary>Leaves a point where the object is and drops expired ones.</summary>
    protected internal override void OnAfterFrame()
    {
        double now = Now;
        int expired = 0;
        while (expired < _points.Count && now - _points[expired].Time >= _lifetime)
            expired++;
        if (expired > 0)
            _points.RemoveRange(0, expired);
        if (!Emitting)
            return;
        var position = Transform.Position;
        var here = new Vector2(position.X, position.Y);
        if (_points.Count == 0 || Vector2.Distance(_points[^1].Position, here) >= _minVertexDistance)
            _points.Add(new TrailPoint(here, now));
    }
}
