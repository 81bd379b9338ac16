using System.Numerics;
using System.Runtime.CompilerServices;
using Plumwick.Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Color = Raylib_cs.Color;
using Material = Plumwick.Engine.Rendering.Material;
using Texture = Plumwick.Engine.Rendering.Texture;
using Mesh = Plumwick.Engine.Rendering.Mesh;
using EngineColor = Plumwick.Engine.Rendering.Color;

namespace Plumwick.Engine.Raylib;

/// <summary>
/// Draws the run's world each frame: the main camera's view of the sorted renderers and the debug lines, then the
/// screen layers. Layout and hit testing keep the 1920x1080 virtual screen, letterboxed into the window, but the
/// drawing goes straight to the window at its own size: the camera's zoom and the screen layers' matrix carry the
/// letterbox's scale, so no picture is drawn at the virtual size and scaled down. The window is cleared once per
/// frame, here: black, and the camera's background over the letterboxed picture; not at all when an opaque picture
/// covering the whole window is drawn first. Needs an open window; the host has begun the window's frame.
/// </summary>
public sealed class RaylibRenderer : IRenderPhase, IDisposable
{
    private readonly EngineRuntime _runtime;
    private readonly RaylibTextures _textures;
    private readonly CountryballShader _ballShader;
    private readonly BallBakery _bakery;
    private readonly SilhouetteShader _silhouette;
    private readonly Vector2[] _outlineCorners = new Vector2[4];
    private readonly List<IScreenLayer> _layers = [];
    private readonly Texture _softDot;
    private readonly Texture _blank;
    private readonly Vector2[] _corners = new Vector2[4];
    private readonly MagnifiedFilter _filters = new();
    private readonly BackdropCopy _backdropCopy = new();
    private readonly ConditionalWeakTable<Mesh, PlacedMesh> _placedMeshes = new();
    private float _pixelsPerUnit;

    // This frame's backdrop (see Backdrop), where it lies in the window when upright, and whether its copy is kept.
    private SpriteRenderer? _backdrop;
    private Rectangle? _backdropWindow;
    private bool _backdropKept;

    /// <summary>Makes the ball shader; <paramref name="textures"/> stays owned by the caller.</summary>
    public RaylibRenderer(EngineRuntime runtime, RaylibTextures textures)
    {
        _runtime = runtime;
        _textures = textures;
        _ballShader = new CountryballShader(runtime.Log);
        _bakery = new BallBakery(textures, _ballShader);
        _silhouette = new SilhouetteShader(runtime.Log);
        _softDot = SoftDot();
        _blank = new Texture("Blank", 1, 1);
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>The fit of the picture into the window as it is now, for mapping pointer positions.</summary>
    public Letterbox Letterbox => new(GetScreenWidth(), GetScreenHeight());

    /// <summary>The filters of the textures the world draws magnified; a layer tells it of the textures it draws too.</summary>
    internal MagnifiedFilter Filters => _filters;

    /// <summary>Adds a layer drawn over the world each frame, in the order added.</summary>
    public void AddScreenLayer(IScreenLayer layer) => _layers.Add(layer);

    /// <inheritdoc />
    public void Render()
    {
        var world = RenderWorld.Of(_runtime);
        var camera = world.MainCamera;
        var letterbox = Letterbox;
        var background = camera?.BackgroundColor.ToRaylib() ?? Color.Black;
        if (camera is null && _layers.Count == 0)
        {
            Clear(Color.Black);
            return;
        }
        _filters.BeginFrame();
        var renderers = world.SortedRenderers();
        if (_ballShader.IsReady)
            _bakery.Prepare(renderers);
        _textures.PrepareNewSprites(renderers);
        foreach (var layer in _layers)
            layer.BeforeDrawing();
        bool bars = letterbox.Width < letterbox.WindowWidth - 0.5f || letterbox.Height < letterbox.WindowHeight - 0.5f;
        _backdrop = bars || camera is null ? null : Backdrop(renderers, camera, letterbox);
        _backdropKept = _backdrop is not null && KeepBackdrop(_backdrop);
        if (_backdrop is null)
            Clear(bars ? Color.Black : background);
        if (bars)
        {
            var picture = new Rectangle(MathF.Round(letterbox.Left), MathF.Round(letterbox.Top), MathF.Round(letterbox.Width), MathF.Round(letterbox.Height));
            BeginScissorMode((int)picture.X, (int)picture.Y, (int)picture.Width, (int)picture.Height);
            DrawRecording.Current?.BeginClip((int)picture.X, (int)picture.Y, (int)picture.Width, (int)picture.Height);
            QuadBatch.ColouredQuad([new(0f, 0f), new(letterbox.WindowWidth, 0f), new(letterbox.WindowWidth, -letterbox.WindowHeight), new(0f, -letterbox.WindowHeight)],
                [background, background, background, background]);
        }
        if (camera is not null)
            DrawWorld(world, renderers, camera, letterbox);
        if (_layers.Count > 0)
            DrawScreenLayers(letterbox);
        if (bars)
        {
            EndScissorMode();
            DrawRecording.Current?.EndClip();
        }
    }

    private static void Clear(Color color)
    {
        ClearBackground(color);
        DrawRecording.Current?.Clear(color);
    }

    /// <summary>The world camera the renderer draws <paramref name="camera"/>'s view with, in window pixels.</summary>
    public static Camera2D WorldView(Camera camera, Letterbox letterbox)
    {
        var eye = camera.Transform.Position;
        var centre = new Vector2(letterbox.Left + letterbox.Width / 2f, letterbox.Top + letterbox.Height / 2f);
        return new Camera2D(centre, new Vector2(eye.X, -eye.Y), 0f, camera.PixelsPerUnit * letterbox.Scale);
    }

    // Layers draw in virtual pixels (top-left origin, y down); one matrix places and scales them into the window.
    private void DrawScreenLayers(Letterbox letterbox)
    {
        Rlgl.DrawRenderBatchActive();
        QuadBatch.PushMatrix(new Vector2(letterbox.Left, letterbox.Top), letterbox.Scale);
        foreach (var layer in _layers)
            layer.DrawScreen(letterbox);
        QuadBatch.PopMatrix();
    }

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var layer in _layers)
            (layer as IDisposable)?.Dispose();
        _backdropCopy.Dispose();
        _bakery.Dispose();
        _silhouette.Dispose();
        _ballShader.Dispose();
    }

    /// <summary>
    /// The first thing drawn when it is a plain opaque picture over the whole window (the sky): drawn without
    /// blending, it leaves nothing of a clear to see, so the window's clear and the blending of a whole window's
    /// pixels are both saved. Null otherwise.
    /// </summary>
    private SpriteRenderer? Backdrop(IReadOnlyList<Renderer> renderers, Camera camera, Letterbox letterbox)
    {
        if (renderers.Count == 0 || renderers[0] is not SpriteRenderer { Sprite: { } sprite } renderer)
            return null;
        var material = renderer.SharedMaterial;
        if (material is { Shader.IsBall: true } || ((material?.Tint ?? EngineColor.White) * renderer.Color).A != 255
            || renderer.SceneObject.GetComponent<SpriteOutline>() is { IsActiveAndEnabled: true }
            || !renderer.TryGetWorldCorners(_corners) || !_textures.IsOpaque(sprite.Texture))
            return null;
        var view = WorldView(camera, letterbox);
        _pixelsPerUnit = view.Zoom;
        Span<Vector2> quad = stackalloc Vector2[4];
        for (int i = 0; i < 4; i++)
            quad[i] = GetWorldToScreen2D(QuadBatch.ToRaylib(_corners[i]), view);
        float width = letterbox.WindowWidth, height = letterbox.WindowHeight;
        bool covers = Inside(quad, Vector2.Zero) && Inside(quad, new Vector2(width, 0f)) && Inside(quad, new Vector2(width, height)) && Inside(quad, new Vector2(0f, height));
        // Corners bottom-left, bottom-right, top-right, top-left, in the window's y-down pixels.
        bool upright = Same(quad[0].X, quad[3].X) && Same(quad[1].X, quad[2].X) && Same(quad[0].Y, quad[1].Y) && Same(quad[2].Y, quad[3].Y)
            && quad[3].X < quad[1].X && quad[3].Y < quad[1].Y;
        _backdropWindow = upright ? new Rectangle(quad[3].X, quad[3].Y, quad[1].X - quad[3].X, quad[1].Y - quad[3].Y) : null;
        return covers ? renderer : null;
    }

    private static bool Same(float a, float b) => MathF.Abs(a - b) < 1e-3f;

    // Keeps the upright backdrop's copy at the size it is drawn (see BackdropCopy); true when it is kept.
    private bool KeepBackdrop(SpriteRenderer backdrop)
    {
        if (_backdropWindow is not { } window)
            return false;
        var texture = backdrop.Sprite!.Texture;
        var gpu = _textures.Get(texture);
        var uv = UvOf(backdrop);
        // Filtered as it would be drawn: _corners still holds the backdrop's.
        Magnified(gpu, uv);
        var tint = ((backdrop.SharedMaterial?.Tint ?? EngineColor.White) * backdrop.Color).ToRaylib();
        return _backdropCopy.Prepare(gpu, texture.Version, uv, tint, window);
    }

    // Whether a point lies in a convex quad (corners in either winding), its rim included.
    private static bool Inside(ReadOnlySpan<Vector2> quad, Vector2 point)
    {
        bool left = false, right = false;
        for (int i = 0; i < 4; i++)
        {
            var from = quad[i];
            var edge = quad[(i + 1) % 4] - from;
            float side = edge.X * (point.Y - from.Y) - edge.Y * (point.X - from.X);
            left |= side > 0f;
            right |= side < 0f;
        }
        return !(left && right);
    }

    private void DrawWorld(RenderWorld world, IReadOnlyList<Renderer> renderers, Camera camera, Letterbox letterbox)
    {
        var view = WorldView(camera, letterbox);
        _pixelsPerUnit = view.Zoom;
        BeginMode2D(view);
        DrawRecording.Current?.BeginWorld(view);
        // By index: a foreach over the read-only list boxes its enumerator every frame.
        for (int i = 0; i < renderers.Count; i++)
        {
            switch (renderers[i])
            {
                case SpriteRenderer sprite when sprite == _backdrop:
                    if (!_backdropKept || !_backdropCopy.TryCopy(_backdropWindow!.Value, letterbox.WindowWidth, letterbox.WindowHeight))
                        DrawOpaque(sprite);
                    break;
                case SpriteRenderer sprite:
                    DrawSprite(sprite);
                    break;
                case ParticleSystem particles:
                    DrawParticles(particles);
                    break;
                case TrailRenderer trail:
                    DrawTrail(trail);
                    break;
                case MeshRenderer mesh:
                    DrawMesh(mesh);
                    break;
            }
        }
        float thickness = 2f / camera.PixelsPerUnit;
        foreach (var line in world.CurrentDebugLines())
            DrawLineEx(QuadBatch.ToRaylib(new Vector2(line.From.X, line.From.Y)), QuadBatch.ToRaylib(new Vector2(line.To.X, line.To.Y)), thickness, line.Color.ToRaylib());
        EndMode2D();
        DrawRecording.Current?.EndWorld();
    }

    private void DrawOpaque(SpriteRenderer renderer)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        DrawRecording.Current?.BeginOpaque();
        DrawSprite(renderer);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        DrawRecording.Current?.EndOpaque();
    }

    private void DrawSprite(SpriteRenderer renderer)
    {
        var sprite = renderer.Sprite;
        if (sprite is null || !renderer.TryGetWorldCorners(_corners))
            return;
        var material = renderer.SharedMaterial;
        var tint = (material?.Tint ?? EngineColor.White) * renderer.Color;
        var texture = sprite.Texture;
        var uv = UvOf(renderer);
        if (renderer.SceneObject.GetComponent<SpriteOutline>() is { IsActiveAndEnabled: true } outline)
            DrawOutline(outline, texture, uv);
        if (material is { Shader.IsBall: true })
            DrawCountryball(material, texture, uv, tint);
        else
            QuadBatch.Quad(Magnified(_textures.Get(texture), uv), _corners, uv, tint.ToRaylib());
    }

    // The sprite's region of its texture, flipped as the renderer asks: left, top, right, bottom.
    private static Vector4 UvOf(SpriteRenderer renderer)
    {
        var sprite = renderer.Sprite!;
        var texture = sprite.Texture;
        var region = sprite.Region;
        var uv = new Vector4((float)region.X / texture.Width, (float)region.Y / texture.Height,
            (float)(region.X + region.Width) / texture.Width, (float)(region.Y + region.Height) / texture.Height);
        if (renderer.FlipX)
            uv = new Vector4(uv.Z, uv.Y, uv.X, uv.W);
        if (renderer.FlipY)
            uv = new Vector4(uv.X, uv.W, uv.Z, uv.Y);
        return uv;
    }

    // A texture drawn where its size is not worked out: it keeps blending between its levels.
    private uint Minified(Texture texture)
    {
        var gpu = _textures.Get(texture);
        _filters.Drawing(gpu, float.PositiveInfinity);
        return gpu.Id;
    }

    // The sprite's texture, its filter set for how large the sprite in _corners is drawn.
    private uint Magnified(Texture2D texture, Vector4 uv)
    {
        var size = new Vector2(texture.Width, texture.Height);
        _filters.Drawing(texture, TexelDensity.TexelsPerPixel(_corners[0] * _pixelsPerUnit, _corners[1] * _pixelsPerUnit, _corners[3] * _pixelsPerUnit,
            new Vector2(uv.X, uv.W) * size, new Vector2(uv.Z, uv.W) * size, new Vector2(uv.X, uv.Y) * size));
        return texture.Id;
    }

    // The sprite's shape in the outline colour, shifted round eight compass points under the sprite.
    private void DrawOutline(SpriteOutline outline, Texture texture, Vector4 uv)
    {
        if (!_silhouette.IsReady || outline.Width <= 0f)
            return;
        // The same size as the sprite, so the same filter, set before the first copy is sent.
        uint id = Magnified(_textures.Get(texture), uv);
        BeginShaderMode(_silhouette.Shader);
        DrawRecording.Current?.BeginShader(_silhouette.Shader);
        for (int i = 0; i < 8; i++)
        {
            float angle = i * MathF.PI / 4f;
            var shift = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * outline.Width;
            for (int c = 0; c < 4; c++)
                _outlineCorners[c] = _corners[c] + shift;
            QuadBatch.Quad(id, _outlineCorners, uv, outline.Color.ToRaylib());
        }
        EndShaderMode();
        DrawRecording.Current?.EndShader();
    }

    private void DrawCountryball(Material material, Texture mask, Vector4 uv, EngineColor tint)
    {
        if (_bakery.TryGet(mask, material, out var baked))
        {
            // Render textures hold their rows bottom first.
            QuadBatch.Quad(baked.Id, _corners, new Vector4(uv.X, 1f - uv.Y, uv.Z, 1f - uv.W), tint.ToRaylib());
            return;
        }
        QuadBatch.Quad(Minified(material.GetTexture(material.Shader.BaseSlot!) ?? _blank), _corners, uv, tint.ToRaylib());
        QuadBatch.Quad(Minified(material.GetTexture(material.Shader.OverlaySlot!) ?? _blank), _corners, uv, tint.ToRaylib());
    }

    private void DrawParticles(ParticleSystem system)
    {
        if (system.ParticleCount == 0)
            return;
        uint texture = Minified(system.Texture ?? _softDot);
        if (system.Additive)
        {
            BeginBlendMode(BlendMode.Additive);
            DrawRecording.Current?.BeginAdditive();
        }
        var uv = new Vector4(0, 0, 1, 1);
        // Indexed: the list's interface enumerator would be boxed for every system every frame.
        var particles = system.Particles;
        for (int i = 0; i < particles.Count; i++)
        {
            var particle = particles[i];
            float half = system.SizeOf(particle) / 2f;
            float radians = particle.Rotation * MathF.PI / 180f;
            var right = new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * half;
            var up = new Vector2(-right.Y, right.X);
            _corners[0] = particle.Position - right - up;
            _corners[1] = particle.Position + right - up;
            _corners[2] = particle.Position + right + up;
            _corners[3] = particle.Position - right + up;
            QuadBatch.Quad(texture, _corners, uv, system.ColorOf(particle).ToRaylib());
        }
        if (system.Additive)
        {
            EndBlendMode();
            DrawRecording.Current?.EndAdditive();
        }
    }

    private void DrawTrail(TrailRenderer trail)
    {
        var points = trail.Points;
        if (points.Count == 0)
            return;
        var head = new Vector2(trail.Transform.Position.X, trail.Transform.Position.Y);
        Span<Color> colors = stackalloc Color[4];
        var previous = head;
        var previousColor = trail.StartColor;
        float previousWidth = trail.StartWidth;
        for (int i = points.Count - 1; i >= 0; i--)
        {
            var point = points[i];
            var direction = previous - point.Position;
            if (direction.LengthSquared() < 1e-10f)
                continue;
            float age = trail.AgeFraction(point);
            float width = trail.StartWidth + (trail.EndWidth - trail.StartWidth) * age;
            var color = EngineColor.Lerp(trail.StartColor, trail.EndColor, age);
            var side = Vector2.Normalize(new Vector2(-direction.Y, direction.X));
            _corners[0] = point.Position - side * width / 2f;
            _corners[1] = previous - side * previousWidth / 2f;
            _corners[2] = previous + side * previousWidth / 2f;
            _corners[3] = point.Position + side * width / 2f;
            colors[0] = colors[3] = color.ToRaylib();
            colors[1] = colors[2] = previousColor.ToRaylib();
            QuadBatch.ColouredQuad(_corners, colors);
            previous = point.Position;
            previousColor = color;
            previousWidth = width;
        }
    }

    private void DrawMesh(MeshRenderer renderer)
    {
        var mesh = renderer.Mesh;
        if (mesh is null || mesh.Triangles.Length == 0)
            return;
        var placed = Placed(mesh, renderer.Transform.LocalToWorld);
        var color = renderer.Color.ToRaylib();
        var world = placed.Vertices;
        var uvs = mesh.Uvs;
        var triangles = mesh.Triangles;
        uint texture = Rlgl.GetTextureIdDefault();
        if (renderer.Texture is not null)
        {
            var gpu = _textures.Get(renderer.Texture);
            texture = gpu.Id;
            _filters.Drawing(gpu, LargestTexelsPerPixel(placed, mesh, new Vector2(gpu.Width, gpu.Height)));
        }
        for (int i = 0; i < triangles.Length; i += 3)
        {
            int a = triangles[i], b = triangles[i + 1], c = triangles[i + 2];
            QuadBatch.Triangle(texture, world[a], uvs[a], world[b], uvs[b], world[c], uvs[c], color);
        }
    }

    // The mesh's vertices in the world, worked out again only when its vertices or its placing change: the land's
    // meshes keep theirs from frame to frame.
    private PlacedMesh Placed(Mesh mesh, Matrix4x4 matrix)
    {
        var placed = _placedMeshes.GetOrCreateValue(mesh);
        if (placed.Version != mesh.Version || placed.Matrix != matrix)
        {
            var vertices = mesh.Vertices;
            if (placed.Vertices.Length != vertices.Length)
                placed.Vertices = new Vector2[vertices.Length];
            for (int i = 0; i < vertices.Length; i++)
                placed.Vertices[i] = World(vertices[i], matrix);
            (placed.Version, placed.Matrix) = (mesh.Version, matrix);
            placed.TexelsPerPixel = null;
        }
        return placed;
    }

    // Only a change of the mesh's triangles, its placing, the zoom or the texture's size changes the answer: the
    // land's meshes keep theirs for as long as the camera holds its zoom.
    private float LargestTexelsPerPixel(PlacedMesh placed, Mesh mesh, Vector2 size)
    {
        if (placed.TexelsPerPixel is not { } known || placed.PixelsPerUnit != _pixelsPerUnit || placed.TextureSize != size)
        {
            known = WorkOutLargestTexelsPerPixel(placed.Vertices, mesh, size);
            (placed.TexelsPerPixel, placed.PixelsPerUnit, placed.TextureSize) = (known, _pixelsPerUnit, size);
        }
        return known;
    }

    private float WorkOutLargestTexelsPerPixel(Vector2[] world, Mesh mesh, Vector2 size)
    {
        var uvs = mesh.Uvs;
        var triangles = mesh.Triangles;
        float largest = 0f;
        for (int i = 0; i < triangles.Length; i += 3)
        {
            int a = triangles[i], b = triangles[i + 1], c = triangles[i + 2];
            largest = MathF.Max(largest, TexelDensity.TexelsPerPixel(
                world[a] * _pixelsPerUnit, world[b] * _pixelsPerUnit, world[c] * _pixelsPerUnit,
                uvs[a] * size, uvs[b] * size, uvs[c] * size));
        }
        return largest;
    }

    private static Vector2 World(Vector2 local, Matrix4x4 matrix)
    {
        var world = Vector3.Transform(new Vector3(local, 0f), matrix);
        return new Vector2(world.X, world.Y);
    }

    // Particles without a picture of their own are soft round dots.
    private static Texture SoftDot()
    {
        const int Size = 32;
        var pixels = new EngineColor[Size * Size];
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                float distance = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(Size / 2f)) / (Size / 2f);
                pixels[y * Size + x] = EngineColor.White.Fade(Math.Clamp(1.4f - distance * 1.4f, 0f, 1f));
            }
        }
        return new Texture("Soft dot", Size, Size, pixels);
    }

    // A mesh's vertices in the world as last placed, and its largest texel density as last worked out (null: not
    // since the placing changed), with what that was worked out for.
    private sealed class PlacedMesh
    {
        public int Version { get; set; } = -1;

        public Matrix4x4 Matrix { get; set; }

        public Vector2[] Vertices { get; set; } = [];

        public float? TexelsPerPixel { get; set; }

        public float PixelsPerUnit { get; set; }

        public Vector2 TextureSize { get; set; }
    }
}
