namespace Plumwick.Engine.Rendering;

/// <summary>
/// Names a way of drawing that a backend knows (it compiles the program behind it). Two shaders are the same when
/// their names are.
/// </summary>
public sealed record Shader(string Name)
{
    /// <summary>Plain textured, tinted quads.</summary>
    public static Shader Sprite { get; } = new("Sprite");

    /// <summary>The countryball: a round mask showing the "_Flag" slot with shading and an outline, "_Emoji" over it.</summary>
    public static Shader Countryball { get; } = new("Countryball");
}
