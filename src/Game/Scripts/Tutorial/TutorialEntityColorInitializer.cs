using Modules.Entities.Scripts;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Interfaces;
using Plumwick.Other;

namespace Plumwick.Tutorial;

/// <summary>
/// Gives a demo ball a random one of the battle's colours, and so the bombs of that colour's pool. The colours are
/// those the scene's bomb pools were built from, since a level template is made before any scene exists.
/// </summary>
public sealed class TutorialEntityColorInitializer : Component
{
    /// <summary>The demo ball.</summary>
    [field: Authored] public VessaEntity Entity { get; set; } = null!;

    /// <summary>The scene's bomb pools, whose colours are drawn from; filled by the container.</summary>
    [field: Inject] public BulletsFactoryCollection FactoryCollection { get; set; } = null!;

    /// <inheritdoc />
    protected override void OnFirstFrame()
    {
        var colours = FactoryCollection.GameObjectsColorsData.Objects.Keys.ToList();
        var index = Runtime.Random.Range(0, colours.Count);
        Entity.Get<IColorInitializeComponent>().Initialize(colours[index]);
    }
}
