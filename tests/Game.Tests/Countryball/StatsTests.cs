/*
 * Checks how a ball's stats are worked out from base values, the weapon and the hat, and how they
 * are written to the components that use them. The constructor wires a `StatsCounter` to a hat and
 * a weapon relay; a test sets owned levels through `Own`, raises the relays and reads the
 * counter's stats. `_announced` counts the counter's change events, so a test can also tell
 * whether and how often a result was published.
 */
using Elementary;
using Plumwick.Elementary;
using Plumwick.Engine;
using Plumwick.Enums;
using Plumwick.GameEntities;
using Plumwick.MenuScene;
using Plumwick.Mechanics;
using Plumwick.Save;
using Plumwick.ScriptableObjects;

namespace Plumwick.Tests.Countryball;

public sealed class StatsTests
{
    /// <summary>
    /// Apart from damage (20 against 25), these values equal what the launcher's first row
    /// supplies, so damage is what tells that row from the base.
    /// </summary>
    private static readonly PlayerStats Base = new()
    {
        Health = 100, MoveSpeed = 3, BulletsCount = 2, ShootForce = 10, Damage = 20, ReloadSpeed = 2,
    };

    /// <summary>
    /// Each row starts with its level; its third to sixth numbers are damage, bullet count, reload
    /// time and shoot force. Level 2 therefore gives 35, 3, 1.5 and 12.
    /// </summary>
    private static readonly WeaponData Launcher = new(WeaponTypes.RocketLauncher, default,
    [
        new WeaponCharacteristics(1, 0, 25, 2, 2f, 10),
        new WeaponCharacteristics(2, 50, 35, 3, 1.5f, 12),
    ]);

    /// <summary>
    /// Level 1 has two rows on purpose. The later one must win, giving health 140 and speed 4
    /// instead of 120 and 3.5.
    /// </summary>
    private static readonly HatData Crown = new(HatTypes.Crown, default,
    [
        new HatCharacteristics(1, 0, 120, 3.5f),
        new HatCharacteristics(1, 0, 140, 4f),
        new HatCharacteristics(2, 80, 160, 4.5f),
    ]);

    private readonly HeadlessHost _host = new(1f / 60);
    private readonly HatDataEventReceiver _hats;
    private readonly WeaponDataEventReceiver _weapons;
    private readonly StatsCounter _counter;
    private int _announced;

    public StatsTests()
    {
        var ball = _host.Runtime.CreateObject("Ball");
        ball.SetActive(false);
        _hats = ball.AddComponent<HatDataEventReceiver>();
        _weapons = ball.AddComponent<WeaponDataEventReceiver>();
        _counter = ball.AddComponent<StatsCounter>();
        _counter.HatDataEventReceiver = _hats;
        _counter.WeaponDataEventReceiver = _weapons;
        _counter.PlayerStats = Base;
        _counter.StatsChanged += () => _announced++;
        ball.SetActive(true);
    }

    /// <summary>
    /// The columns are the case name, the owned weapon level, whether the hat is put on, the owned
    /// hat level and the expected stats. A null level means the skin is not owned. For example, an
    /// unowned weapon with a level 2 hat takes damage 25 from the weapon's first row and health 160
    /// from the hat.
    /// </summary>
    public static TheoryData<string, int?, bool, int?, PlayerStats> Cases => new()
    {
        { "weapon owned at level 2, no hat", 2, false, null, Stats(100, 3, 3, 12, 35, 1.5f) },
        { "the hat's last row of the owned level wins", 2, true, 1, Stats(140, 4, 3, 12, 35, 1.5f) },
        { "an unowned weapon uses its first row", null, false, null, Stats(100, 3, 2, 10, 25, 2) },
        { "an unowned hat counts as level 1", null, true, null, Stats(140, 4, 2, 10, 25, 2) },
        { "hat at level 2 over an unowned weapon", null, true, 2, Stats(160, 4.5f, 2, 10, 25, 2) },
        { "a hat level without a row keeps the weapon's stats", 1, true, 3, Stats(100, 3, 2, 10, 25, 2) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Stats_are_base_then_weapon_row_then_hat_row(string @case, int? weaponLevel, bool wearsHat, int? hatLevel, PlayerStats expected)
    {
        // Levels go in before the relays are raised, and no frame is stepped before the stats are
        // read.
        Own(weaponLevel, hatLevel);

        _weapons.Call(Launcher);
        if (wearsHat)
            _hats.Call(Crown);

        Assert.True(expected.Equals(_counter.PlayerStats), @case);
    }

    [Fact]
    public void Without_a_hat_or_weapon_change_the_base_stats_stand()
    {
        Assert.Equal(Base, _counter.PlayerStats);
        Assert.Equal(0, _announced);
    }

    [Fact]
    public void The_same_hat_twice_gives_the_same_stats_and_two_announcements()
    {
        _weapons.Call(Launcher);
        _hats.Call(Crown);
        var first = _counter.PlayerStats;
        _hats.Call(Crown);

        Assert.Equal(first, _counter.PlayerStats);
        // One announcement for the weapon and one for each hat call. The hat's values replace the
        // earlier ones and do not add up, so the stats stay equal.
        Assert.Equal(3, _announced);
    }

    [Fact]
    public void A_hat_of_type_none_is_looked_up_like_any_other()
    {
        // The row's health of 90 must replace the base of 100, so this type gets no special
        // treatment.
        _hats.Call(new HatData(HatTypes.None, default, [new HatCharacteristics(1, 0, 90, 2.5f)]));

        Assert.Equal(90, _counter.PlayerStats.Health);
        Assert.Equal(2.5f, _counter.PlayerStats.MoveSpeed);
    }

    [Fact]
    public void A_weapon_level_without_a_row_is_reported_and_not_announced()
    {
        // The launcher has rows for levels 1 and 2 only. Unlike a missing hat row, which leaves
        // the weapon's stats in force, this one logs an error and keeps the base stats.
        Own(weaponLevel: 5, hatLevel: null);
        var log = new MemoryLogSink();
        _host.Runtime.Log.AddSink(log);

        _weapons.Call(Launcher);

        Assert.Equal(Base, _counter.PlayerStats);
        Assert.Equal(0, _announced);
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("level 5", StringComparison.Ordinal));
    }

    [Fact]
    public void The_writer_puts_each_stat_into_its_value_and_the_reload_timer()
    {
        var ball = _counter.SceneObject;
        // The counter's ball is switched off again so that the writer gets its references before
        // it becomes active.
        ball.SetActive(false);
        var health = ball.AddComponent<IntBehaviour>();
        var damage = ball.AddComponent<IntBehaviour>();
        var speed = ball.AddComponent<FloatBehaviour>();
        var bullets = ball.AddComponent<IntBehaviour>();
        var reload = ball.AddComponent<TimerBehaviour>();
        var throwSpeed = ball.AddComponent<FloatBehaviour>();
        int healthWrites = 0;
        health.OnValueChanged += _ => healthWrites++;
        var writer = ball.AddComponent<StatsInitializer>();
        writer.StatsCounter = _counter;
        writer.Health = health;
        writer.Damage = damage;
        writer.Speed = speed;
        writer.BulletCount = bullets;
        writer.ReloadSpeed = reload;
        writer.BulletSpeed = throwSpeed;
        ball.SetActive(true);
        Own(2, 1);

        _weapons.Call(Launcher);
        _hats.Call(Crown);

        // The reload stat ends up as the timer's duration, and shoot force as the bullet speed
        // value.
        Assert.Equal((140, 35, 4f, 3, 1.5f, 12f), (health.Value, damage.Value, speed.Value, bullets.Value, reload.Duration, throwSpeed.Value));
        // The weapon call writes the base health of 100 and the hat call writes 140.
        Assert.Equal(2, healthWrites);
    }

    private static PlayerStats Stats(int health, float moveSpeed, int bullets, float shootForce, int damage, float reload) => new()
    {
        Health = health, MoveSpeed = moveSpeed, BulletsCount = bullets, ShootForce = shootForce, Damage = damage, ReloadSpeed = reload,
    };

    private void Own(int? weaponLevel, int? hatLevel)
    {
        _counter.WeaponSaveData = new SkinsSaveData<WeaponTypes>(Owned(WeaponTypes.RocketLauncher, weaponLevel));
        _counter.HatSaveData = new SkinsSaveData<HatTypes>(Owned(HatTypes.Crown, hatLevel));
    }

    /// <summary>
    /// Gives one selected entry for an owned skin and an empty sequence for null, which is how the
    /// save data shows that a skin is not owned.
    /// </summary>
    private static IEnumerable<KeyValuePair<T, SkinStatus>> Owned<T>(T skin, int? level)
        where T : struct, Enum =>
        level is { } owned ? [new(skin, new SkinStatus(ShopCellStatus.Selected, owned))] : [];
}
