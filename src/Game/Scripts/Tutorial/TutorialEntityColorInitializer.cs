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
    [Authored] private VessaEntity _entity = null!;
    [Inject] private BulletsFactoryCollection _factoryCollection = null!;

    /// <summary>The demo ball.</summary>
    public VessaEntity Entity { get => _entity; set => _entity = value; }

    /// <summary>The scene's bomb pools, whose colours are drawn from; filled by the container.</summary>
    public BulletsFactoryCollection FactoryCollection { get => _factoryCollection; set => _factoryCollection = value; }

    /// <inheritdoc />
    protected override void OnFirstFrame()
    {
        var colours = _factoryCollection.GameObjectsColorsData.Objects.Keys.ToList();
        var index = Runtime.Random.Range(0, colours.Count);
        _entity.Get<IColorInitializeComponent>().Initialize(colours[index]);
    }
}
