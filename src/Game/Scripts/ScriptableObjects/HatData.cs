using System.Numerics;
using Plumwick.Engine.Rendering;
using Plumwick.Enums;

namespace Plumwick.ScriptableObjects;

/// <summary>A hat skin with its place on the ball and its upgrade rows (level 1 first, no gaps).</summary>
public sealed class HatData(
    HatTypes hatType, Vector3 position, IReadOnlyList<HatCharacteristics> hatCharacteristics, Sprite? sprite = null, string? name = null)
    : SkinData(name ?? hatType.ToString(), sprite)
{
    private readonly HatCharacteristics[] _hatCharacteristics = [.. hatCharacteristics];

    public HatTypes HatType { get; } = hatType;

    /// <summary>The hat's offset on the ball.</summary>
    public Vector3 Position { get; } = position;

    public IReadOnlyList<HatCharacteristics> HatCharacteristics => _hatCharacteristics;
}
