using System.Numerics;
using Plumwick.Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Color = Raylib_cs.Color;
using Material = Plumwick.Engine.Rendering.Material;
using Texture = Plumwick.Engine.Rendering.Texture;

namespace Plumwick.Engine.Raylib;

/// <summary>
/// Runs the countryball shader once per look (mask, flag and face) into a texture of its own, and hands that out
/// while the look stays the same: balls then draw as plain sprites that batch together, instead of each switching
/// the program and flushing the batch every frame.
/// </summary>
internal sealed class BallBakery : IDisposable
{
    private const int MaximumLooks = 256;
    private readonly RaylibTextures _textures;
    private readonly CountryballShader _shader;
    private readonly Texture _blank = new("Blank", 1, 1);
    private readonly Dictionary<Look, Texture2D> _baked = [];

    public BallBakery(RaylibTextures textures, CountryballShader shader)
    {
        _textures = textures;
        _shader = shader;
    }

    /// <summary>Bakes the looks of these renderers that are not baked yet; call outside any other texture drawing.</summary>
    public void Prepare(IReadOnlyList<Renderer> renderers)
    {
        List<Look>? unbaked = null;
        // By index: a foreach over the read-only list boxes its enumerator every frame.
        for (int i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is SpriteRenderer { Sprite: { } sprite, SharedMaterial: { Shader.IsBall: true } material })
            {
                var look = LookOf(sprite.Texture, material);
                if (!_baked.ContainsKey(look) && unbaked?.Contains(look) != true)
                    (unbaked ??= []).Add(look);
            }
        }
        if (unbaked is null)
            return;
        // Balls come in numbers with new looks (a battle's first frame): their pictures are made ready side by side
        // first, then sent and baked one by one.
        _textures.PrepareNow([.. unbaked.SelectMany(look => new[] { look.Mask, look.Flag, look.Face })]);
        foreach (var look in unbaked)
            Bake(look);
    }

    /// <summary>The baked picture of a ball's look; false when it has not been baked.</summary>
    public bool TryGet(Texture mask, Material material, out Texture2D baked)
    {
        return _baked.TryGetValue(LookOf(mask, material), out baked);
    }

    public void Dispose()
    {
        foreach (var baked in _baked.Values)
            UnloadTexture(baked);
        _baked.Clear();
    }

    private Look LookOf(Texture mask, Material material)
    {
        var flag = material.GetTexture(material.Shader.BaseSlot!) ?? _blank;
        var face = material.GetTexture(material.Shader.OverlaySlot!) ?? _blank;
        return new Look(mask, mask.Version, flag, flag.Version, face, face.Version);
    }

    private void Bake(Look look)
    {
        if (_baked.Count >= MaximumLooks)
            Dispose();
        var maskTexture = _textures.Get(look.Mask);
        var flag = _textures.Get(look.Flag);
        var face = _textures.Get(look.Face);
        var target = LoadRenderTexture(look.Mask.Width, look.Mask.Height);
        BeginTextureMode(target);
        ClearBackground(new Color(0, 0, 0, 0));
        // The shader's own alpha is the ball's coverage: write it as it is, not blended over the empty target.
        Rlgl.DisableColorBlend();
        BeginShaderMode(_shader.Shader);
        SetShaderValueTexture(_shader.Shader, _shader.FlagLocation, flag);
        SetShaderValueTexture(_shader.Shader, _shader.EmojiLocation, face);
        var size = new Vector2(look.Mask.Width, look.Mask.Height);
        DrawTexturePro(maskTexture, new Rectangle(0, 0, size.X, size.Y), new Rectangle(0, 0, size.X, size.Y), Vector2.Zero, 0f, Color.White);
        EndShaderMode();
        Rlgl.EnableColorBlend();
        EndTextureMode();
        _baked[look] = Copy(target.Texture);
        UnloadRenderTexture(target);
    }

    // A copy with its smaller levels made on the CPU (see RaylibTextures.Upload): the rows come back in the order
    // they go in, so the copy samples as the target did.
    private static unsafe Texture2D Copy(Texture2D drawn)
    {
        var image = LoadImageFromTexture(drawn);
        try
        {
            var pixels = new ReadOnlySpan<Plumwick.Engine.Rendering.Color>(image.Data, image.Width * image.Height);
            return RaylibTextures.Upload(pixels, image.Width, image.Height, repeat: false);
        }
        finally
        {
            UnloadImage(image);
        }
    }

    private readonly record struct Look(Texture Mask, int MaskVersion, Texture Flag, int FlagVersion, Texture Face, int FaceVersion);
}
