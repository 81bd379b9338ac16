/*
 * Keeps a frame's drawing as an ordered list of steps, each holding the arguments of one call in
 * the form Raylib takes them. The recording methods append one step apiece; QuadBatch reaches them
 * through the static Current and skips them while it is null. Replay walks the list from first to
 * last and makes the matching calls for each kind, leaving the list as it was, so it can run
 * repeatedly. It balances nothing itself: a begin or push step needs its end or pop step recorded
 * too. Textures, framebuffers, fonts and shaders are held as handles, so they must still be loaded
 * when Replay runs.
 */
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Plumwick.Engine.Raylib;

/// <summary>
/// Everything the renderer sent in one frame, world and screen layers alike: its quads, text and framebuffer copies
/// with the camera, matrix, clipping, shader and blend switches between them, kept so that a measurement can send the very same
/// drawing again through bare Raylib calls: the fair baseline of the renderer's frame rate.
/// </summary>
internal sealed class DrawRecording
{
    /// <summary>
    /// In drawing order, and only ever appended to: a second frame recorded into the same instance
    /// would follow the first.
    /// </summary>
    private readonly List<Step> _steps = [];

    /// <summary>The recording in progress, if any; the renderer's drawing goes into it as it is sent.</summary>
    public static DrawRecording? Current { get; set; }

    /// <summary>
    /// Counted by a walk over the steps at each read. A triangle from QuadBatch counts as one quad,
    /// since it is recorded with its last corner twice.
    /// </summary>
    public int QuadCount => _steps.Count(s => s.Kind == StepKind.Quad);

    /// <summary>
    /// One per Text call, however many glyphs the string has.
    /// </summary>
    public int TextCount => _steps.Count(s => s.Kind == StepKind.Text);

    /// <summary>
    /// Positions come already in y-down space, in the order they are sent: QuadBatch turns a world
    /// corner (3, 2) into (3, -2) before passing it.
    /// </summary>
    public void Quad(uint texture, ReadOnlySpan<Vector2> positions, ReadOnlySpan<Vector2> uvs, ReadOnlySpan<Color> colors)
    {
        var step = new Step(StepKind.Quad) { Texture = texture };
        // Copied out because a span cannot be kept in a class. A span shorter than four throws
        // here, before the step is added.
        for (int i = 0; i < 4; i++)
        {
            step.Positions[i] = positions[i];
            step.Uvs[i] = uvs[i];
            step.Colors[i] = colors[i];
        }
        _steps.Add(step);
    }

    public void Text(Font font, string text, Vector2 at, float rotation, float size, float spacing, Color tint) =>
        _steps.Add(new Step(StepKind.Text) { Font = font, String = text, At = at, Rotation = rotation, Size = size, Spacing = spacing, Tint = tint });

    public void Clear(Color color) => _steps.Add(new Step(StepKind.Clear) { Tint = color });

    /// <summary>
    /// The camera is a struct, so the step keeps its values as they are now, whatever the caller
    /// changes later.
    /// </summary>
    public void BeginWorld(Camera2D view) => _steps.Add(new Step(StepKind.BeginWorld) { View = view });

    public void EndWorld() => _steps.Add(new Step(StepKind.EndWorld));

    /// <summary>Pushes the matrix stack, then moves by <paramref name="offset"/> and scales by <paramref name="scale"/>.</summary>
    public void PushMatrix(Vector2 offset, float scale) => _steps.Add(new Step(StepKind.PushMatrix) { At = offset, Size = scale });

    public void PopMatrix() => _steps.Add(new Step(StepKind.PopMatrix));

    public void BeginClip(int x, int y, int width, int height) =>
        _steps.Add(new Step(StepKind.BeginClip) { Clip = new Rectangle(x, y, width, height) });

    public void EndClip() => _steps.Add(new Step(StepKind.EndClip));

    /// <summary>
    /// Keeps the program alone; its uniforms are whatever they hold when Replay runs.
    /// </summary>
    public void BeginShader(Shader shader) => _steps.Add(new Step(StepKind.BeginShader) { Shader = shader });

    public void EndShader() => _steps.Add(new Step(StepKind.EndShader));

    /// <summary>Copies the window-sized block at (x, y) of a framebuffer over the window (see <see cref="BackdropCopy.Copy"/>).</summary>
    public void Copy(uint framebuffer, int x, int y, int width, int height) =>
        _steps.Add(new Step(StepKind.Copy) { Texture = framebuffer, Clip = new Rectangle(x, y, width, height) });

    public void BeginOpaque() => _steps.Add(new Step(StepKind.BeginOpaque));

    public void EndOpaque() => _steps.Add(new Step(StepKind.EndOpaque));

    public void BeginAdditive() => _steps.Add(new Step(StepKind.BeginAdditive));

    public void EndAdditive() => _steps.Add(new Step(StepKind.EndAdditive));

    /// <summary>Sends the recorded drawing again, vertex for vertex, in Raylib's y-down space.</summary>
    public void Replay()
    {
        foreach (var step in _steps)
        {
            switch (step.Kind)
            {
                case StepKind.Quad:
                    // Makes room before the quad begins, so that a full batch is flushed between
                    // quads and not inside one.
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
                case StepKind.Text:
                    // With a zero origin, the text turns about its own top-left corner, which lies
                    // at the recorded position.
                    DrawTextPro(step.Font, step.String, step.At, Vector2.Zero, step.Rotation, step.Size, step.Spacing, step.Tint);
                    break;
                case StepKind.Clear:
                    ClearBackground(step.Tint);
                    break;
                case StepKind.BeginWorld:
                    BeginMode2D(step.View);
                    break;
                case StepKind.EndWorld:
                    EndMode2D();
                    break;
                case StepKind.PushMatrix:
                    Rlgl.PushMatrix();
                    // Moved first, then scaled, so the offset itself is not scaled: with offset
                    // (100, 50) and scale 2, point (10, 5) lands on (120, 60).
                    Rlgl.Translatef(step.At.X, step.At.Y, 0f);
                    Rlgl.Scalef(step.Size, step.Size, 1f);
                    break;
                case StepKind.PopMatrix:
                    Rlgl.PopMatrix();
                    break;
                case StepKind.BeginClip:
                    BeginScissorMode((int)step.Clip.X, (int)step.Clip.Y, (int)step.Clip.Width, (int)step.Clip.Height);
                    break;
                case StepKind.EndClip:
                    EndScissorMode();
                    break;
                case StepKind.BeginShader:
                    BeginShaderMode(step.Shader);
                    break;
                case StepKind.EndShader:
                    EndShaderMode();
                    break;
                case StepKind.Copy:
                    BackdropCopy.Copy(step.Texture, (int)step.Clip.X, (int)step.Clip.Y, (int)step.Clip.Width, (int)step.Clip.Height);
                    break;
                case StepKind.BeginOpaque:
                    // Blending applies when the batch is drawn, not when vertices are queued, so
                    // quads already waiting are sent before it changes; otherwise they would lose
                    // their blending.
                    Rlgl.DrawRenderBatchActive();
                    Rlgl.DisableColorBlend();
                    break;
                case StepKind.EndOpaque:
                    Rlgl.DrawRenderBatchActive();
                    Rlgl.EnableColorBlend();
                    break;
                case StepKind.BeginAdditive:
                    // No flush by hand here: Raylib sends the waiting batch itself when the blend
                    // mode changes.
                    BeginBlendMode(BlendMode.Additive);
                    break;
                // Reached by EndAdditive; a new kind without a case of its own would land here
                // too.
                default:
                    EndBlendMode();
                    break;
            }
        }
    }

    private enum StepKind
    {
        Quad,
        Text,
        Clear,
        BeginWorld,
        EndWorld,
        PushMatrix,
        PopMatrix,
        BeginClip,
        EndClip,
        BeginShader,
        EndShader,
        Copy,
        BeginOpaque,
        EndOpaque,
        BeginAdditive,
        EndAdditive,
    }

    /// <summary>
    /// One shape for all kinds: a step fills in what its kind uses and leaves the rest at their
    /// defaults.
    /// </summary>
    private sealed class Step(StepKind kind)
    {
        public StepKind Kind { get; } = kind;

        /// <summary>
        /// The texture of a quad, or the framebuffer a Copy reads from.
        /// </summary>
        public uint Texture { get; init; }

        public Shader Shader { get; init; }

        public Vector2[] Positions { get; } = new Vector2[4];

        public Vector2[] Uvs { get; } = new Vector2[4];

        public Color[] Colors { get; } = new Color[4];

        public Font Font { get; init; }

        public string String { get; init; } = "";

        public Vector2 At { get; init; }

        public float Rotation { get; init; }

        /// <summary>
        /// The font size of a text, or the scale of a PushMatrix.
        /// </summary>
        public float Size { get; init; }

        public float Spacing { get; init; }

        public Color Tint { get; init; }

        public Camera2D View { get; init; }

        /// <summary>
        /// Whole pixels kept as floats, for clips and copies; Replay casts them back, exactly for
        /// window-sized numbers.
        /// </summary>
        public Rectangle Clip { get; init; }
    }
}
