using Plumwick.Engine;
using Plumwick.TutorialScene;

namespace Plumwick.Tutorial;

/// <summary>
/// Lists a tutorial level's demos for the battle installer, which copies each one under the level with injection
/// (not registered with the game context): the move demo first, then the aim demos in order.
/// </summary>
public sealed class TutorialCyclesCreator : Component
{
    /// <summary>The aim demo templates.</summary>
    [field: Authored] public TutorialCycle[] Cycles { get; set; } = [];

    /// <summary>The move demo template.</summary>
    [field: Authored] public MoveCycle MoveCycle { get; set; } = null!;

    /// <summary>A new list: the move demo, then every aim demo in order.</summary>
    public List<Component> GetElements() => [MoveCycle, .. Cycles];
}
