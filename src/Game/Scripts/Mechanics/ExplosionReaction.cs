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
    /// <summary>The ball's trigger.</summary>
    [field: Authored] public EventReceiver_Trigger2D Trigger { get; set; } = null!;

    /// <summary>The damage relay raised for a foreign explosion.</summary>
    [field: Authored] public DamageEventReceiver TakeDamageReceiver { get; set; } = null!;

    /// <summary>The ball's identifier.</summary>
    [field: Authored] public EntityID Id { get; set; } = null!;

    /// <inheritdoc />
    public void InitGame(IGameContext context) => Trigger.OnTriggerEntered += OnTriggerEntered;

    /// <inheritdoc />
    public void FinishGame(IGameContext context) => Trigger.OnTriggerEntered -= OnTriggerEntered;

    /// <summary>Reacts to one collider entering the ball's trigger.</summary>
    public void OnTriggerEntered(Collider2D collider) => React(collider, TakeDamageReceiver, Id.Value);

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
