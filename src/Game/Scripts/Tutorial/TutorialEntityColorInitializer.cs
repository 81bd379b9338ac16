using Modules.Entities.Scripts;
using Plumwick.Engine;
using Plumwick.Interfaces;
using Plumwick.ScriptableObjects;

namespace Plumwick.Tutorial;

/// <summary>Gives a demo ball a random one of the catalog's colours, and so the bombs of that colour's pool.</summary>
public sealed class TutorialEntityColorInitializer : Component
{
    [Authored] private VessaEntity _entity = null!;
    [Authored] private GameObjectsColorsData _data = null!;

    /// <summary>The demo ball.</summary>
    public VessaEntity Entity { get => _entity; set => _entity = value; }

    /// <summary>The colours, each with its bomb template.</summary>
    public GameObjectsColorsData Data { get => _data; set => _data = value; }

    /// <inheritdoc />
    protected override void OnFirstFrame()
    {
        var colours = _data.Objects.Keys;
        var index = Runtime.Random.Range(0, colours.Count());
        _entity.Get<IColorInitializeComponent>().Initialize(colours.ElementAt(index));
    }
}
