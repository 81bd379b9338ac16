using Plumwick.Engine.Rendering;

namespace Plumwick.ScriptableObjects;

/// <summary>A skin that can be worn: flag, face, hat or weapon.</summary>
public abstract class SkinData
{
    private readonly Sprite? _sprite;

    protected SkinData(string name, Sprite? sprite)
    {
        Name = name;
        _sprite = sprite;
    }

    /// <summary>The skin's name as the shop shows it (its key's name unless the catalog gives one).</summary>
    public string Name { get; }

    /// <summary>The picture of the skin on the ball, on shop cells and on the customisation buttons.</summary>
    public Sprite? Sprite => _sprite;
}
