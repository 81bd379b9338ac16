using System.Globalization;
using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Tweens;
using Plumwick.Engine.UI;

namespace Plumwick.UI;

/// <summary>
/// The reward roulette: an arrow swinging over multiplier sectors while the offered money follows the sector under it;
/// stopping it picks that sector's multiplier. The swing and the pick both read the arrow's angle in its parent's
/// space, so the amount shown under the arrow is the one paid however the roulette itself is turned.
/// </summary>
public sealed class Roulette : Component
{
    [Authored] public RouletteSector[] _sectors = [];
    [Authored] public Transform _arrow = null!;
    [Authored] public Label _money = null!;
    [Authored] public Vector3 _rightAngle;
    [Authored] public float _time = 1f;
    [Authored] public Ease _ease = Ease.InOutSine;
    private Tween? _tween;
    private int _multiplier;
    private int _moneyValue;

    /// <summary>Starts the swing over <paramref name="money"/>: to the far angle and back, for ever.</summary>
    public void Move(int money)
    {
        _moneyValue = money;
        _tween?.Kill();
        ShowAmount();
        _tween = _arrow.LocalRotateTo(_rightAngle, _time, RotateMode.Beyond360).WithEase(_ease).Loop(-1, LoopType.YoYo).OnUpdate(ShowAmount);
    }

    /// <summary>
    /// Stops the arrow where it is; the multiplier of the first sector under it, or the last one picked (0 at first)
    /// when it stopped outside every sector.
    /// </summary>
    public int Stop()
    {
        _tween?.Kill();
        _tween = null;
        if (SectorUnderArrow() is { } sector)
            _multiplier = sector.Multiplier;
        return _multiplier;
    }

    /// <summary>The first sector under the arrow, or null.</summary>
    public RouletteSector? SectorUnderArrow()
    {
        float angle = _arrow.LocalEulerAngles.Z;
        foreach (var sector in _sectors)
        {
            if (sector.Contains(angle))
                return sector;
        }
        return null;
    }

    private void ShowAmount()
    {
        if (SectorUnderArrow() is { } sector)
            _money.Text = (sector.Multiplier * _moneyValue).ToString(CultureInfo.InvariantCulture);
    }
}
