using Elementary;
using GameElements;
using Plumwick.Elementary;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.GameEntities;

namespace Plumwick.Mechanics;

/// <summary>
/// Turns what enters the ball's trigger into damage: another ball's explosion hurts it, and another ball's bomb that
/// has not exploded yet is set off on the spot (its explosion then enters and hurts). A ball's own bombs and
/// explosions never hurt it.
/// </summary>
public sealed class ExplosionReaction : Component, IGameInitElement, IGameFinishElement
{
    [Authored] private EventReceiver_Trigger2D _trigger = null!;
    [Authored] private DamageEventReceiver _takeDamageReceiver = null!;
    [Authored] private EntityID _id = null!;

    /// <summary>The ball's trigger.</summary>
    public EventReceiver_Trigger2D Trigger { get => _trigger; set => _trigger = value; }

    /// <summary>The damage relay raised for a foreign explosion.</summary>
    public DamageEventReceiver TakeDamageReceiver { get => _takeDamageReceiver; set => _takeDamageReceiver = value; }

    /// <summary>The ball's identifier.</summary>
    public EntityID Id { get => _id; set => _id = value; }

    /// <inheritdoc />
    public void InitGame(IGameContext context) => _trigger.OnTriggerEntered += OnTriggerEntered;

    /// <inheritdoc />
    public void FinishGame(IGameContext context) => _trigger.OnTriggerEntered -= OnTriggerEntered;

    /// <summary>Reacts to one collider entering the ball's trigger.</summary>
    public void OnTriggerEntered(Collider2D collider) => React(collider, _takeDamageReceiver, _id.Value);

    /// <summary>
    /// The reaction of a ball identified by <paramref name="ownId"/> to one collider entering its trigger: a foreign
    /// explosion raises <paramref name="damageReceiver"/> with its damage, a foreign bomb explodes on the spot.
    /// </summary>
    public static void React(Collider2D collider, DamageEventReceiver damageReceiver, string? ownId)
    {
        var other = collider.SceneObject;
        if (other.TryGetComponent<BombExplosion>(out var explosion) && IsForeign(explosion.Damage, ownId))
            damageReceiver.Call(explosion.Damage);
        else if (other.TryGetComponent<Bullet>(out var bullet) && IsForeign(bullet.Damage, ownId))
            bullet.Impact();
    }

    private static bool IsForeign(Damage damage, string? ownId) => !string.Equals(damage.ID, ownId, StringComparison.Ordinal);
}
