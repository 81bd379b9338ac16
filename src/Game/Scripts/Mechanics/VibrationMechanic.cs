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
    [Authored] private DamageEventReceiver _eventReceiver = null!;
    [Authored] private Vector2EventReceiver _shootReceiver = null!;
    [Inject(Optional = true)] private Haptics? _haptics;

    private Vibration? _vibration;

    /// <summary>The damage relay.</summary>
    public DamageEventReceiver EventReceiver { get => _eventReceiver; set => _eventReceiver = value; }

    /// <summary>The shot-fired relay.</summary>
    public Vector2EventReceiver ShootReceiver { get => _shootReceiver; set => _shootReceiver = value; }

    /// <summary>The run's haptics; filled by the container, settable for balls made without it.</summary>
    public Haptics? Haptics { get => _haptics; set => _haptics = value; }

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        if (_haptics is not null)
            _vibration = new Vibration(_haptics);
    }

    /// <summary>Plays the pulse once.</summary>
    public void Play() => _vibration?.PlayShortClip();

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        _eventReceiver.Event += OnDamageTaken;
        _shootReceiver.Event += OnEvent;
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        _eventReceiver.Event -= OnDamageTaken;
        _shootReceiver.Event -= OnEvent;
    }

    private void OnEvent(Vector2 direction) => Play();

    private void OnDamageTaken(Damage damage) => Play();
}
