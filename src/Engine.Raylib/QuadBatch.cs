using System.Numerics;
using Raylib_cs;

namespace Plumwick.Engine.Raylib;

/// <summary>Immediate-mode quads and triangles in world units (y up), turned into Raylib's y-down space, and the matrix stack they are drawn through.</summary>
internal static class QuadBatch
{
    /// <summary>A textured quad: corners bottom-left, bottom-right, top-right, top-left; texture rows from v0 (top) to v1 (bottom).</summary>
    public static void Quad(uint textureId, ReadOnlySpan<Vector2> corners, Vector4 uv, Color color)
    {
        DrawRecording.Current?.Quad(textureId,
            [ToRaylib(corners[3]), ToRaylib(corners[0]), ToRaylib(corners[1]), ToRaylib(corners[2])],
            [new(uv.X, uv.Y), new(uv.X, uv.W), new(uv.Z, uv.W), new(uv.Z, uv.Y)], [color, color, color, color]);
        Send(textureId, corners, uv, color);
    }

    /// <summary>The same quad as <see cref="Quad"/>, left out of any recording: for drawing into textures of our own.</summary>
    public static void Send(uint textureId, ReadOnlySpan<Vector2> corners, Vector4 uv, Color color)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(textureId);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        Vertex(uv.X, uv.Y, corners[3]);
        Vertex(uv.X, uv.W, corners[0]);
        Vertex(uv.Z, uv.W, corners[1]);
        Vertex(uv.Z, uv.Y, corners[2]);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>A quad with a colour per corner, untextured: corners and colours in the same order.</summary>
    public static void ColouredQuad(ReadOnlySpan<Vector2> corners, ReadOnlySpan<Color> colors)
    {
        DrawRecording.Current?.Quad(Rlgl.GetTextureIdDefault(),
            [ToRaylib(corners[0]), ToRaylib(corners[1]), ToRaylib(corners[2]), ToRaylib(corners[3])],
            [new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f)], colors);
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Normal3f(0f, 0f, 1f);
        for (int i = 0; i < 4; i++)
        {
            Rlgl.Color4ub(colors[i].R, colors[i].G, colors[i].B, colors[i].A);
            Vertex(0.5f, 0.5f, corners[i]);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>
    /// One textured triangle, sent as a quad with its last corner twice: Raylib's batch keeps its texture only while
    /// the drawing mode stays the same, and everything else is drawn as quads.
    /// </summary>
    public static void Triangle(uint textureId, Vector2 a, Vector2 ua, Vector2 b, Vector2 ub, Vector2 c, Vector2 uc, Color color)
    {
        DrawRecording.Current?.Quad(textureId, [ToRaylib(a), ToRaylib(b), ToRaylib(c), ToRaylib(c)], [ua, ub, uc, uc], [color, color, color, color]);
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(textureId);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Vertex(ua.X, ua.Y, a);
        Vertex(ub.X, ub.Y, b);
        Vertex(uc.X, uc.Y, c);
        Vertex(uc.X, uc.Y, c);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Pushes the matrix stack, then moves by <paramref name="offset"/> and scales by <paramref name="scale"/>.</summary>
    public static void PushMatrix(Vector2 offset, float scale)
    {
        DrawRecording.Current?.PushMatrix(offset, scale);
        Rlgl.PushMatrix();
        Rlgl.Translatef(offset.X, offset.Y, 0f);
        Rlgl.Scalef(scale, scale, 1f);
    }

    /// <summary>Pops the matrix stack.</summary>
    public static void PopMatrix()
    {
        DrawRecording.Current?.PopMatrix();
        Rlgl.PopMatrix();
    }

    /// <summary>World point to Raylib's space.</summary>
    public static Vector2 ToRaylib(Vector2 world) => new(world.X, -world.Y);

    private static void Vertex(float u, float v, Vector2 world)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(world.X, -world.Y);
    }
}
