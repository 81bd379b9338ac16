using System.Numerics;
using Elementary;
using GameElements;
using Plumwick.Elementary;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Platform;
using Plumwick.GameEntities;
using Plumwick.Vibrations;

namespace Plumwick.Mechanics;

/// <summary>
/// A short haptic pulse on every shot the ball fires and every damage it takes (silent while the settings have
/// haptics off). Its vibration is made when the game initialises; anything before that, or on a ball made without
/// the run's haptics, is silent.
/// </summary>
public sealed class VibrationMechanic : Component, IGameInitElement
{
    private Vibration? _vibration;

    /// <summary>The damage relay.</summary>
    [field: Authored] public DamageEventReceiver EventReceiver { get; set; } = null!;

    /// <summary>The shot-fired relay.</summary>
    [field: Authored] public Vector2EventReceiver ShootReceiver { get; set; } = null!;

    /// <summary>The run's haptics; filled by the container, settable for balls made without it.</summary>
    [field: Inject(Optional = true)] public Haptics? Haptics { get; set; }

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        if (Haptics is not null)
            _vibration = new Vibration(Haptics);
    }

    /// <summary>Plays the pulse once.</summary>
    public void Play() => _vibration?.PlayShortClip();

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        EventReceiver.Event += OnDamageTaken;
        ShootReceiver.Event += OnEvent;
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        EventReceiver.Event -= OnDamageTaken;
        ShootReceiver.Event -= OnEvent;
    }

    private void OnEvent(Vector2 direction) => Play();

    private void OnDamageTaken(Damage damage) => Play();
}
