namespace Plumwick.Engine.Rendering;

/// <summary>
/// How a renderer draws: a <see cref="Shader"/>, named texture slots and a tint. Materials are shared by reference;
/// <see cref="Material(Material)"/> makes an independent copy, so that one object can change its look alone.
/// </summary>
public sealed class Material
{
    private readonly Dictionary<string, Texture?> _textures = new(StringComparer.Ordinal);

    /// <summary>An empty material for <paramref name="shader"/>.</summary>
    public Material(Shader shader, string name = "Material")
    {
        ArgumentNullException.ThrowIfNull(shader);
        Shader = shader;
        Name = name;
    }

    /// <summary>A new material with the shader of <paramref name="source"/> and a copy of all its properties.</summary>
    public Material(Material source)
        : this(source?.Shader ?? throw new ArgumentNullException(nameof(source)), source.Name)
    {
        CopyPropertiesFrom(source);
    }

    /// <summary>The way of drawing.</summary>
    public Shader Shader { get; }

    /// <summary>Name for logs.</summary>
    public string Name { get; set; }

    /// <summary>Colour multiplied over everything the material draws.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The names of the slots that have been set, in no particular order.</summary>
    public IEnumerable<string> TextureSlots => _textures.Keys;

    /// <summary>Puts <paramref name="texture"/> (null allowed: the slot draws nothing) into the slot <paramref name="slot"/>.</summary>
    public void SetTexture(string slot, Texture? texture)
    {
        ArgumentNullException.ThrowIfNull(slot);
        _textures[slot] = texture;
    }

    /// <summary>The texture in <paramref name="slot"/>; null when the slot is empty or was never set.</summary>
    public Texture? GetTexture(string slot) => _textures.GetValueOrDefault(slot);

    /// <summary>True when the slot has been set (even to null).</summary>
    public bool HasTexture(string slot) => _textures.ContainsKey(slot);

    /// <summary>Replaces this material's slots and tint with those of <paramref name="source"/>; the shader stays.</summary>
    public void CopyPropertiesFrom(Material source)
    {
        ArgumentNullException.ThrowIfNull(source);
        _textures.Clear();
        foreach (var (slot, texture) in source._textures)
            _textures[slot] = texture;
        Tint = source.Tint;
    }

    /// <inheritdoc />
    public override string ToString() => $"{Name} ({Shader.Name})";
}
