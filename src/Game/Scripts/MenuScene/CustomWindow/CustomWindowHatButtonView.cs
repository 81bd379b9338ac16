using Plumwick.Engine;
using Plumwick.Enums;
using Plumwick.ScriptableObjects;

namespace Plumwick.MenuScene;

/// <summary>The equipped hat on the hat shop's button.</summary>
public sealed class CustomWindowHatButtonView : CustomWindowButtonView<HatTypes, HatData>
{
    [Authored] public HatsCollectionData _hatsCollectionData = null!;

    /// <inheritdoc />
    protected override HatData? Catalog(HatTypes key) => _hatsCollectionData.Get(key);

    /// <inheritdoc />
    protected override HatTypes KeyOf(HatData skin) => skin.HatType;
}
