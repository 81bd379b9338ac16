
namespace Plumwick.Content.Levels;

/// <summary>The demos a tutorial level plays by itself: one move demo and any number of aim demos.</summary>
public sealed record DemoLayouts(MoveDemoLayout Move, IReadOnlyList<AimDemoLayout> Aims);
