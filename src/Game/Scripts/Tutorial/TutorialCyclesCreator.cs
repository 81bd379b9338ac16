using Plumwick.Engine;
using Plumwick.TutorialScene;

namespace Plumwick.Tutorial;

/// <summary>
/// Lists a tutorial level's demos for the battle installer, which copies each one under the level with injection
/// (not registered with the game context): the move demo first, then the aim demos in order.
/// </summary>
public sealed class TutorialCyclesCreator : Component
{
    [Authored] private TutorialCycle[] _cycles = [];
    [Authored] private MoveCycle _moveCycle = null!;

    /// <summary>The aim demo templates.</summary>
    public TutorialCycle[] Cycles { get => _cycles; set => _cycles = value; }

    /// <summary>The move demo template.</summary>
    public MoveCycle MoveCycle { get => _moveCycle; set => _moveCycle = value; }

    /// <summary>A new list: the move demo, then every aim demo in order.</summary>
    public List<Component> GetElements() => [_moveCycle, .. _cycles];
}
