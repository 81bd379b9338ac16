namespace Plumwick.Engine.Rendering;

/// <summary>
/// Names a way of drawing that a backend knows (it compiles the program behind it). Two shaders are the same when
/// their names and slots are.
/// </summary>
public sealed record Shader(string Name)
{
    /// <summary>Plain textured, tinted quads.</summary>
    public static Shader Sprite { get; } = new("Sprite");

    /// <summary>
    /// For a ball shader: the material slot whose texture is shown inside the sprite's round mask, lit as a ball with
    /// a dark outline; null for every other shader.
    /// </summary>
    public string? BaseSlot { get; private init; }

    /// <summary>For a ball shader: the material slot whose texture is laid over the base; null for every other shader.</summary>
    public string? OverlaySlot { get; private init; }

    /// <summary>True for a ball shader.</summary>
    public bool IsBall => BaseSlot is not null;

    /// <summary>
    /// A ball shader named <paramref name="name"/>: the sprite's texture is a round mask; inside it the texture of
    /// <paramref name="baseSlot"/> is lit from the upper left with a soft highlight, the texture of
    /// <paramref name="overlaySlot"/> is laid over it, and a dark outline rings the edge. The game names the slots.
    /// </summary>
    public static Shader Ball(string name, string baseSlot, string overlaySlot) =>
        new(name) { BaseSlot = baseSlot, OverlaySlot = overlaySlot };
}
