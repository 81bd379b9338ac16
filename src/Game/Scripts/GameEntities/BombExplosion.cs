using System.Collections;
using Plumwick.Components;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Rendering;

namespace Plumwick.GameEntities;

/// <summary>
/// A bomb's blast: hidden from its creation until <see cref="Show"/>, then it plays its particles, opens its trigger
/// to the balls around for <c>existTime</c> seconds, and removes itself. It carries the bomb's damage record.
/// </summary>
public sealed class BombExplosion : Component
{
    private Wait? _seconds;
    private Damage? _damage;

    /// <summary>The blast effect.</summary>
    [field: Authored] public ParticleSystem? ParticleSystem { get; set; }

    /// <summary>Seconds a shown explosion lives.</summary>
    [field: Authored] public float ExistTime { get; set; } = 0.6f;

    /// <summary>The trigger that reaches the balls; enabled when shown.</summary>
    [field: Authored] public Collider2D Collider { get; set; } = null!;

    /// <summary>The record of the throw that made this explosion; reading it before it is set is an error.</summary>
    public Damage Damage
    {
        get => _damage ?? throw new InvalidOperationException($"The explosion '{SceneObject.Name}' carries no damage record.");
        set => _damage = value;
    }

    /// <summary>Whether <see cref="Show"/> has been called.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Sets the damage record.</summary>
    public void Init(Damage damage) => Damage = damage;

    /// <summary>Shows the blast where the object stands and removes it after its time.</summary>
    public void Show()
    {
        IsShown = true;
        SceneObject.SetActive(true);
        StartRoutine(Blast());
    }

    /// <inheritdoc />
    protected override void OnCreated()
    {
        SceneObject.SetActive(false);
        _seconds = Wait.Seconds(ExistTime);
    }

    private IEnumerator Blast()
    {
        ParticleSystem?.Play(withChildren: true);
        Collider.Enabled = true;
        yield return _seconds;
        Runtime.Destroy(SceneObject);
    }
}
