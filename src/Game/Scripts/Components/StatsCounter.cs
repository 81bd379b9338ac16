using Plumwick.Components;
using Plumwick.Elementary;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Enums;
using Plumwick.GameEntities;
using Plumwick.MenuScene.Stats;
using Plumwick.Save;
using Plumwick.ScriptableObjects;

namespace Plumwick;

/// <summary>
/// Computes a countryball's stats whenever its hat or weapon changes: the template's base stats, then the weapon's
/// row at the owned level, then the hat's; the owned level comes from the player's saved inventories (1 when the
/// player does not own the skin, also for enemies). <see cref="StatsChanged"/> follows every computation.
/// </summary>
public class StatsCounter : Component, IStatsProvider
{
    private PlayerStats _startStats;
    private bool _startTaken;
    private IStatsProvider? _statsProvider;
    private WeaponData? _weaponData;
    private HatData? _hatData;

    /// <summary>Raised after each computation.</summary>
    public event Action? StatsChanged;

    /// <summary>The ball's hat relay.</summary>
    [field: Authored] public HatDataEventReceiver HatDataEventReceiver { get; set; } = null!;

    /// <summary>The ball's weapon relay.</summary>
    [field: Authored] public WeaponDataEventReceiver WeaponDataEventReceiver { get; set; } = null!;

    /// <summary>The base stats on a template; the last result once computed.</summary>
    [field: Authored] public PlayerStats PlayerStats { get; set; }

    /// <summary>The player's hat inventory, when the scene has one.</summary>
    [field: Inject(Optional = true)] public SkinsSaveData<HatTypes>? HatSaveData { get; set; }

    /// <summary>The player's weapon inventory, when the scene has one.</summary>
    [field: Inject(Optional = true)] public SkinsSaveData<WeaponTypes>? WeaponSaveData { get; set; }

    /// <inheritdoc />
    public virtual PlayerStats GetStats() => PlayerStats;

    /// <summary>Keeps the hat and recomputes.</summary>
    public void OnHatChanged(HatData hatData)
    {
        _hatData = hatData;
        SetStats();
    }

    /// <summary>Keeps the weapon and recomputes.</summary>
    public void OnWeaponChanged(WeaponData weaponData)
    {
        _weaponData = weaponData;
        SetStats();
    }

    /// <summary>
    /// Recomputes from the base stats. A weapon level without a row (never saved by the shop) is reported and leaves
    /// the base stats unannounced, because half-applied rows would mislead every reader.
    /// </summary>
    public void SetStats()
    {
        TakeStartStats();
        PlayerStats = _startStats;
        _statsProvider = this;
        if (_weaponData is not null)
        {
            int level = OwnedLevel(WeaponSaveData, _weaponData.WeaponType);
            if (!WeaponStats.HasRow(_weaponData, level))
            {
                Runtime.Log.Error($"Weapon {_weaponData.WeaponType} has no row for level {level}.", this);
                return;
            }
            _statsProvider = new WeaponStats(_statsProvider, _weaponData, level);
        }
        if (_hatData is not null)
            _statsProvider = new HatStats(_statsProvider, _hatData, OwnedLevel(HatSaveData, _hatData.HatType));
        var result = _statsProvider.GetStats();
        PlayerStats = result;
        _statsProvider = this;
        StatsChanged?.Invoke();
    }

    /// <inheritdoc />
    protected override void OnCreated() => TakeStartStats();

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        HatDataEventReceiver.Event += OnHatChanged;
        WeaponDataEventReceiver.Event += OnWeaponChanged;
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        if (HatDataEventReceiver is not null)
            HatDataEventReceiver.Event -= OnHatChanged;
        if (WeaponDataEventReceiver is not null)
            WeaponDataEventReceiver.Event -= OnWeaponChanged;
    }

    private static int OwnedLevel<T>(SkinsSaveData<T>? inventory, T skin)
        where T : struct, Enum =>
        inventory is not null && inventory.Skins.TryGetValue(skin, out var status) ? status.Level : 1;

    // The base stats are those on the template before the first computation.
    private void TakeStartStats()
    {
        if (_startTaken)
            return;
        _startStats = PlayerStats;
        _startTaken = true;
    }
}
