namespace Plumwick.Engine.Rendering;

/// <summary>The countryball's look: the texture slot names and a factory of its material.</summary>
public static class CountryballMaterial
{
    /// <summary>The slot of the country's flag.</summary>
    public const string FlagSlot = "_Flag";

    /// <summary>The slot of the face drawn over the flag.</summary>
    public const string EmojiSlot = "_Emoji";

    /// <summary>A new countryball material showing <paramref name="flag"/> with <paramref name="emoji"/> over it.</summary>
    public static Material Create(Texture? flag, Texture? emoji)
    {
        var material = new Material(Shader.Countryball, "Countryball");
        material.SetTexture(FlagSlot, flag);
        material.SetTexture(EmojiSlot, emoji);
        return material;
    }
}
