using System.Numerics;
using Plumwick.Engine;

namespace Plumwick.Content.Gallery;

/// <summary>Moves its object round a circle, so that the gallery shows trails in motion.</summary>
public sealed class GalleryOrbit : Component
{
    /// <summary>Centre of the circle.</summary>
    [field: Authored] public Vector2 Centre { get; set; }

    /// <summary>Radius of the circle.</summary>
    [field: Authored] public float Radius { get; set; } = 0.4f;

    /// <summary>Starting angle, radians.</summary>
    [field: Authored] public float Phase { get; set; }

    /// <inheritdoc />
    protected override void OnFrame()
    {
        float angle = Phase + (float)Time.TimeSinceStart * 3f;
        Transform.Position = new Vector3(Centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Radius, 0f);
    }
}
