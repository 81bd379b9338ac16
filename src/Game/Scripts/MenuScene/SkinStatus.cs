using Plumwick.Enums;

namespace Plumwick.MenuScene;

/// <summary>The saved status and upgrade level of one owned skin.</summary>
[Serializable]
public struct SkinStatus
{
    public SkinStatus(ShopCellStatus status, int level)
    {
        Status = status;
        Level = level;
    }

    public ShopCellStatus Status { get; set; }

    /// <summary>The owned upgrade level, 1 for a newly owned skin.</summary>
    public int Level { get; set; }
}
