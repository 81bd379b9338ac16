/*
 * Checks that scaling a stat block by two and adding it to itself both give the same expected
 * block, compared by value.
 */
using Plumwick.GameEntities;

namespace Plumwick.Tests.GameEntities;

public class PlayerStatsTests
{
    /// <summary>
    /// The fractional values double exactly in binary, so no tolerance is needed.
    /// </summary>
    private static readonly PlayerStats Sample = new()
    {
        Health = 1, MoveSpeed = 2.5f, BulletsCount = 3, ShootForce = 4.5f, Damage = 5, ReloadSpeed = 6.5f,
    };

    private static readonly PlayerStats Doubled = new()
    {
        Health = 2, MoveSpeed = 5f, BulletsCount = 6, ShootForce = 9f, Damage = 10, ReloadSpeed = 13f,
    };

    [Fact]
    public void Multiplying_scales_every_member()
    {
        Assert.Equal(Doubled, Sample * 2);
    }

    [Fact]
    public void Adding_sums_every_member()
    {
        Assert.Equal(Doubled, Sample + Sample);
    }
}
