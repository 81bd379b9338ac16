using System.Numerics;
using Plumwick.Components;
using Plumwick.CutLand;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Rendering;
using Plumwick.ExtensionMethods;
using Plumwick.Level;

namespace Plumwick.GameEntities;

/// <summary>
/// The bomb every weapon throws, pooled per team colour. A throw gets a fresh explosion and damage record (or re-arms
/// the ones not yet shown, when the bomb is thrown again in flight); touching land explodes it and cuts a crater there at the end of
/// the frame; touching an indestructible item shoves the item and bounces off it. A bomb taken off the field without
/// exploding (a bomb line) removes
/// its pending explosion with it, so no hidden explosion is left for the rest of the scene.
/// </summary>
public sealed class Bullet : Component, ICollisionHandler2D
{
    private BombExplosion? _explosion;
    private float _force;
    private Damage? _damage;

    /// <summary>Raised on explosion when the throw has an attacker.</summary>
    public event Action? Exploded;

    /// <summary>The bomb's body.</summary>
    [field: Authored] public Rigidbody2D Rigidbody2D { get; set; } = null!;

    /// <summary>The bomb's picture.</summary>
    [field: Authored] public SpriteRenderer SpriteRenderer { get; set; } = null!;

    /// <summary>The template of the explosion each throw makes.</summary>
    [field: Authored] public BombExplosion ExplosionTemplate { get; set; } = null!;

    /// <summary>The record of the current throw (amount and attacker); reading it before the first throw is an error.</summary>
    public Damage Damage => _damage ?? throw new InvalidOperationException($"The bomb '{SceneObject.Name}' has not been armed.");

    /// <summary>The explosion made for the current throw and not shown yet; none once it has gone off.</summary>
    public BombExplosion? PendingExplosion => _explosion;

    /// <summary>Arms the bomb for a throw by the attacker <paramref name="id"/> dealing <paramref name="damageValue"/>.</summary>
    public void Init(string? id, int damageValue)
    {
        SpriteRenderer.Enabled = true;
        // A bomb thrown again before it went off keeps the explosion it has not shown yet, and the record only the two
        // of them hold; an explosion already shown keeps the record of its own throw, so a new one gets a new record.
        if (_explosion is not null && _damage is not null)
        {
            _damage.Value = damageValue;
            _damage.ID = id;
            return;
        }
        _damage = new Damage(damageValue, id);
        _explosion = Runtime.Instantiate(ExplosionTemplate.SceneObject).GetComponent<BombExplosion>()!;
        _explosion.Damage = _damage;
    }

    /// <summary>Launches the bomb along <paramref name="direction"/> at <paramref name="force"/>.</summary>
    public void Shoot(Vector2 direction, float force)
    {
        Rigidbody2D.Velocity = Direction.Of(direction) * force;
        _force = force;
    }

    /// <summary>Explodes where the bomb is, without cutting land.</summary>
    public void Impact() => OnImpact();

    /// <summary>
    /// Raises <see cref="Exploded"/>, shows the explosion here and returns the bomb to its pool. A bomb already back in
    /// its pool does nothing: two impacts reported after one physics step (a ball's trigger and the land) explode once.
    /// </summary>
    public void OnImpact()
    {
        if (!SceneObject.ActiveSelf)
            return;
        if (_damage?.ID is not null)
            Exploded?.Invoke();
        var explosion = _explosion ?? throw new InvalidOperationException($"The bomb '{SceneObject.Name}' has not been armed.");
        _explosion = null;
        explosion.Transform.Position = Transform.Position;
        explosion.Show();
        SceneObject.SetActive(false);
    }

    /// <summary>Leaves an item at launch speed, mirrored about the first contact's normal.</summary>
    public void Turn(Collision2D collision)
    {
        var v = Direction.Of(Rigidbody2D.Velocity);
        var n = collision.Contacts[0].Normal;
        Rigidbody2D.Velocity = _force * (v - 2 * Vector2.Dot(v, n) * n);
    }

    /// <inheritdoc />
    public void OnCollisionEnter(Collision2D collision)
    {
        if (!SceneObject.ActiveInHierarchy)
            return;
        if (collision.SceneObject.TryGetComponent<Land>(out var land))
        {
            OnImpact();
            land.ReactCollision(Transform.Position);
        }
        else if (collision.SceneObject.TryGetComponent<IndestructibleItem>(out var item))
        {
            var away = item.Transform.Position - Transform.Position;
            item.Push(Direction.Of(new Vector2(away.X, away.Y)));
            Turn(collision);
        }
    }

    /// <inheritdoc />
    public void OnCollisionStay(Collision2D collision)
    {
    }

    /// <inheritdoc />
    public void OnCollisionExit(Collision2D collision)
    {
    }

    /// <inheritdoc />
    protected override void OnDisabled() => DropPendingExplosion();


    private void DropPendingExplosion()
    {
        if (_explosion is null)
            return;
        Runtime.Destroy(_explosion.SceneObject);
        _explosion = null;
    }
}
