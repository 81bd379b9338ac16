using System.Collections;
using Plumwick.Components;
using Plumwick.Elementary;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Physics;
using Plumwick.Mechanics;
using Plumwick.Services;
using Plumwick.UI;

namespace Plumwick;

/// <summary>
/// A zone beyond the arena's edge. Any ball but the player's falls the moment it enters; the player gets a countdown
/// from the full duration, shown on screen, and falls when it runs out unless it comes back first. Leaving and
/// entering again starts the countdown afresh; bombs and other balls passing through change nothing.
/// </summary>
public sealed class BorderLine : Component, ITriggerHandler2D
{
    private PhysicsLayer? _physicsLayer;
    private bool _playerOut;
    private Routine? _display;

    /// <summary>The player's countdown.</summary>
    [field: Authored] public ReverseTimerBehaviour TimerBehaviour { get; set; } = null!;

    /// <summary>The countdown's view on the battle screen.</summary>
    [field: Authored] public AlertTimeView TimeView { get; set; } = null!;

    /// <summary>The scene's main ball (the player); injected in a scene.</summary>
    [field: Inject] public CharacterService CharacterService { get; set; } = null!;

    /// <summary>True while the player is in the zone and its countdown runs (or has run out).</summary>
    public bool PlayerOut => _playerOut;

    /// <inheritdoc />
    public void OnTriggerEnter(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!other.SceneObject.TryGetComponent<PhysicsLayer>(out var layer))
            return;
        if (!IsPlayer(layer))
        {
            layer.Fall();
            return;
        }
        _physicsLayer = layer;
        if (_playerOut)
            return;
        _playerOut = true;
        Timer.Play();
        _display = StartRoutine(Display());
    }

    /// <inheritdoc />
    public void OnTriggerStay(Collider2D other)
    {
    }

    /// <inheritdoc />
    public void OnTriggerExit(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!_playerOut || !other.SceneObject.TryGetComponent<PhysicsLayer>(out var layer) || !IsPlayer(layer))
            return;
        Timer.Stop();
        Timer.ResetTime();
        StopRoutine(_display);
        _display = null;
        View.SetActive(false);
        _playerOut = false;
    }

    /// <inheritdoc />
    protected override void OnEnabled() => Timer.OnFinished += OnCountdownFinished;

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        if (TimerBehaviour is not null)
            TimerBehaviour.OnFinished -= OnCountdownFinished;
    }

    private ReverseTimerBehaviour Timer => TimerBehaviour;

    private AlertTimeView View => TimeView;

    // Asked at every entry: the player's identifier is given when the battle is set up, after the zone exists.
    private bool IsPlayer(PhysicsLayer layer) =>
        layer.GetID() is { } id && id == CharacterService.GetCharacter().Get<EntityID>().Value;

    private void OnCountdownFinished() => _physicsLayer?.Fall();

    private IEnumerator Display()
    {
        var view = View;
        view.SetActive(true);
        while (true)
        {
            float left = Timer.CurrentTime;
            if (left <= 0)
                yield break;
            view.Show(left);
            yield return null;
        }
    }
}
