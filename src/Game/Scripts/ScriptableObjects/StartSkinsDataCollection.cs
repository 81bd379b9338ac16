namespace Plumwick.ScriptableObjects;

/// <summary>The skin a new player owns and wears in one category.</summary>
public sealed class StartSkinsDataCollection(SkinData startData)
{
    public SkinData StartData { get; } = startData;
}
