namespace Plumwick.StringFields;

/// <summary>Texture slots of the countryball's material.</summary>
public static class CountryballMaterialFieldsNames
{
    /// <summary>The country's flag.</summary>
    public static readonly string Flag = "_Flag";

    /// <summary>The emotion's face and the closed-eye blink.</summary>
    public static readonly string Emoji = "_Emoji";
}
