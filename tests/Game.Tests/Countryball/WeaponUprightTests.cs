/*
 * Checks that a weapon under a turning pivot is flipped by a local Y scale of -1 while it aims to
 * the left, and set back to 1 on the right. Each test turns the pivot and steps the host, since
 * the flip is read after a frame.
 */
using System.Numerics;
using Plumwick.Engine;
using Plumwick.Mechanics;

namespace Plumwick.Tests.Countryball;

public class WeaponUprightTests
{
    /// <summary>
    /// The angles bracket both verticals: 80 and 100 around 90 degrees, 260 and 300 around 270.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(80f, false)]
    [InlineData(100f, true)]
    [InlineData(180f, true)]
    [InlineData(260f, true)]
    [InlineData(300f, false)]
    public void A_weapon_aimed_past_the_vertical_is_mirrored_top_to_bottom(float aim, bool mirrored)
    {
        var host = new HeadlessHost();
        var pivot = host.Runtime.CreateObject("Weapon pivot");
        var upright = host.Runtime.CreateObject("Weapon upright", pivot).AddComponent<WeaponUpright>();
        pivot.Transform.EulerAngles = new Vector3(0, 0, aim);
        host.Step();

        Assert.Equal(mirrored, upright.IsMirrored);
        Assert.Equal(mirrored ? -1f : 1f, upright.Transform.LocalScale.Y);
    }

    [Fact]
    public void Turning_back_to_the_right_undoes_the_mirror()
    {
        var host = new HeadlessHost();
        var pivot = host.Runtime.CreateObject("Weapon pivot");
        var upright = host.Runtime.CreateObject("Weapon upright", pivot).AddComponent<WeaponUpright>();
        pivot.Transform.EulerAngles = new Vector3(0, 0, 180);
        // This step lets the mirror take effect first; without it the weapon would never have been
        // flipped.
        host.Step();
        pivot.Transform.EulerAngles = new Vector3(0, 0, 10);
        host.Step();

        Assert.Equal(1f, upright.Transform.LocalScale.Y);
    }
}
