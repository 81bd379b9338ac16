using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Plumwick.Engine.Raylib;

/// <summary>
/// Every quad the world renderer sent in one frame, with its shader and blend switches, kept so that a measurement
/// can send the very same drawing again through bare Raylib calls: the fair baseline of the renderer's frame rate.
/// </summary>
internal sealed class DrawRecording
{
    private readonly List<Step> _steps = [];

    /// <summary>The recording in progress, if any; the renderer's quads go into it as they are drawn.</summary>
    public static DrawRecording? Current { get; set; }

    public int QuadCount => _steps.Count(s => s.Kind == StepKind.Quad);

    public void Quad(uint texture, ReadOnlySpan<Vector2> positions, ReadOnlySpan<Vector2> uvs, ReadOnlySpan<Color> colors)
    {
        var step = new Step { Kind = StepKind.Quad, Texture = texture };
        for (int i = 0; i < 4; i++)
        {
            step.Positions[i] = positions[i];
            step.Uvs[i] = uvs[i];
            step.Colors[i] = colors[i];
        }
        _steps.Add(step);
    }

    public void BeginShader(Shader shader) => _steps.Add(new Step { Kind = StepKind.BeginShader, Shader = shader });

    public void EndShader() => _steps.Add(new Step { Kind = StepKind.EndShader });

    public void BeginAdditive() => _steps.Add(new Step { Kind = StepKind.BeginAdditive });

    public void EndAdditive() => _steps.Add(new Step { Kind = StepKind.EndAdditive });

    /// <summary>Sends the recorded drawing again, vertex for vertex, in Raylib's y-down world space.</summary>
    public void Replay()
    {
        foreach (var step in _steps)
        {
            switch (step.Kind)
            {
                case StepKind.Quad:
                    Rlgl.CheckRenderBatchLimit(4);
                    Rlgl.SetTexture(step.Texture);
                    Rlgl.Begin((int)DrawMode.Quads);
                    for (int i = 0; i < 4; i++)
                    {
                        var color = step.Colors[i];
                        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
                        Rlgl.TexCoord2f(step.Uvs[i].X, step.Uvs[i].Y);
                        Rlgl.Vertex2f(step.Positions[i].X, step.Positions[i].Y);
                    }
                    Rlgl.End();
                    Rlgl.SetTexture(0);
                    break;
                case StepKind.BeginShader:
                    BeginShaderMode(step.Shader);
                    break;
                case StepKind.EndShader:
                    EndShaderMode();
                    break;
                case StepKind.BeginAdditive:
                    BeginBlendMode(BlendMode.Additive);
                    break;
                default:
                    EndBlendMode();
                    break;
            }
        }
    }

    private enum StepKind
    {
        Quad,
        BeginShader,
        EndShader,
        BeginAdditive,
        EndAdditive,
    }

    private sealed class Step
    {
        public StepKind Kind { get; init; }

        public uint Texture { get; init; }

        public Shader Shader { get; init; }

        public Vector2[] Positions { get; } = new Vector2[4];

        public Vector2[] Uvs { get; } = new Vector2[4];

        public Color[] Colors { get; } = new Color[4];
    }
}
