using Plumwick.Engine.Rendering;
using Plumwick.StringFields;

namespace Plumwick.Content.Art;

/// <summary>The countryball's look: a ball shader showing the flag slot with the face slot over it, and its materials.</summary>
public static class CountryballMaterial
{
    /// <summary>The countryball's shader, over the game's two material slots.</summary>
    public static Shader Shader { get; } = Shader.Ball("Countryball", CountryballMaterialFieldsNames.Flag, CountryballMaterialFieldsNames.Emoji);

    /// <summary>A new countryball material showing <paramref name="flag"/> with <paramref name="emoji"/> over it.</summary>
    public static Material Create(Texture? flag, Texture? emoji)
    {
        var material = new Material(Shader, "Countryball");
        material.SetTexture(CountryballMaterialFieldsNames.Flag, flag);
        material.SetTexture(CountryballMaterialFieldsNames.Emoji, emoji);
        return material;
    }
}
