namespace Plumwick.Engine.Rendering;

/// <summary>Frame-rate independent damping: after <c>dampTime</c> seconds, 99% of a fixed gap has been closed.</summary>
public static class CameraDamping
{
    private static readonly float LogOfResidual = -MathF.Log(0.01f);

    /// <summary>The part of <paramref name="gap"/> to close in <paramref name="deltaSeconds"/>; all of it when dampTime is 0 or less.</summary>
    public static float Damp(float gap, float dampTime, float deltaSeconds)
    {
        if (dampTime <= 0f)
            return gap;
        if (deltaSeconds <= 0f)
            return 0f;
        return gap * (1f - MathF.Exp(-LogOfResidual * deltaSeconds / dampTime));
    }
}
