/*
 * Tests which multiplier the roulette picks for an arrow angle, and that the swinging arrow shows
 * the amount it would pay. The constructor builds three touching sectors from 150 down to 30
 * degrees, with a linear one second swing. Some tests place the arrow by hand and stop it, others
 * start the swing and advance the host.
 */
using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Tweens;
using Plumwick.UI;

namespace Plumwick.Tests.UI.Battle;

public sealed class RouletteTests
{
    private readonly HeadlessHost _host = new(0.05f);
    private readonly Roulette _roulette;

    public RouletteTests()
    {
        var root = _host.Runtime.CreateObject("Roulette");
        _roulette = root.AddComponent<Roulette>();
        _roulette._arrow = _host.Runtime.CreateObject("Arrow", root).Transform;
        _roulette._money = Widgets.Label(root, "Money");
        // In each sector X is the upper angle and Y the lower one. The upper angle belongs to the
        // sector and the lower does not, so 110 pays 5 and 110.5 pays 2.
        _roulette._sectors =
        [
            new RouletteSector { _angles = new Vector2(150, 110), _multiplier = 2 },
            new RouletteSector { _angles = new Vector2(110, 70), _multiplier = 5 },
            new RouletteSector { _angles = new Vector2(70, 30), _multiplier = 3 },
        ];
        _roulette._rightAngle = new Vector3(0, 0, 30);
        _roulette._time = 1f;
        _roulette._ease = Ease.Linear;
    }

    [Theory]
    [InlineData(150f, 2)]
    [InlineData(130f, 2)]
    [InlineData(110.5f, 2)]
    [InlineData(110f, 5)] // the lower angle belongs to the neighbour whose upper angle it is
    [InlineData(109.5f, 5)]
    [InlineData(70f, 3)]
    [InlineData(31f, 3)]
    public void Stopping_pays_the_sector_under_the_arrow(float angle, int multiplier)
    {
        PointArrow(angle);
        Assert.Equal(multiplier, _roulette.Stop());
    }

    [Theory]
    [InlineData(29.5f)]
    [InlineData(150.5f)]
    [InlineData(200f)]
    public void Outside_every_sector_the_last_multiplier_stays(float angle)
    {
        // Stopping at 130 first makes 2 the remembered multiplier, which the second stop must
        // return when no sector matches.
        PointArrow(130f);
        _roulette.Stop();
        PointArrow(angle);
        Assert.Equal(2, _roulette.Stop());
    }

    [Fact]
    public void Outside_every_sector_before_any_pick_pays_nothing()
    {
        PointArrow(10f);
        Assert.Equal(0, _roulette.Stop());
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(35f)]
    [InlineData(-90f)]
    public void The_amount_shown_while_swinging_is_the_amount_paid_however_the_roulette_is_turned(float rouletteTurn)
    {
        // The arrow is a child of the roulette, so turning the parent changes its world angle
        // only. With a turn of 35, an arrow at 150 would read as 185 in world terms and miss all
        // sectors.
        _roulette.Transform.LocalEulerAngles = new Vector3(0, 0, rouletteTurn);
        PointArrow(150f);
        _roulette.Move(40);
        for (int frame = 0; frame < 23; frame++)
        {
            _host.Step();
            int shown = int.Parse(_roulette._money.Text, System.Globalization.CultureInfo.InvariantCulture);
            // The rotation is kept before stopping and put back afterwards, so the next swing
            // continues from the angle just checked. In the sector with multiplier 5, the text
            // must read 200.
            var stoppedAt = _roulette._arrow.LocalRotation;
            int paid = _roulette.Stop();
            Assert.Equal(shown, paid * 40);
            _roulette._arrow.LocalRotation = stoppedAt;
            _roulette.Move(40);
        }
    }

    [Fact]
    public void The_arrow_swings_to_the_far_angle_and_back()
    {
        PointArrow(150f);
        _roulette.Move(10);
        // One second is the full swing time, which takes the arrow from 150 to 30; the next second
        // brings it back.
        _host.AdvanceSeconds(1f);
        Assert.Equal(30f, _roulette._arrow.LocalEulerAngles.Z, 0.5f);
        _host.AdvanceSeconds(1f);
        Assert.Equal(150f, _roulette._arrow.LocalEulerAngles.Z, 0.5f);
    }

    private void PointArrow(float angle) => _roulette._arrow.LocalEulerAngles = new Vector3(0, 0, angle);
}
