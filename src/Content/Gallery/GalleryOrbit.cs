using System.Numerics;
using Plumwick.Engine;

namespace Plumwick.Content.Gallery;

/// <summary>Moves its object round a circle, so that the gallery shows trails in motion.</summary>
public sealed class GalleryOrbit : Component
{
    [Authored] private Vector2 _centre;
    [Authored] private float _radius = 0.4f;
    [Authored] private float _phase;

    /// <summary>Centre of the circle.</summary>
    public Vector2 Centre { get => _centre; set => _centre = value; }

    /// <summary>Radius of the circle.</summary>
    public float Radius { get => _radius; set => _radius = value; }

    /// <summary>Starting angle, radians.</summary>
    public float Phase { get => _phase; set => _phase = value; }

    /// <inheritdoc />
    protected override void OnFrame()
    {
        float angle = _phase + (float)Time.TimeSinceStart * 3f;
        Transform.Position = new Vector3(_centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * _radius, 0f);
    }
}
