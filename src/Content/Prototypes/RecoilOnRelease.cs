using Plumwick.Engine;
using Plumwick.Engine.UI;
using Plumwick.Preview;

namespace Plumwick.Content.Prototypes;

/// <summary>Lets go of the aiming stick to fire: the gun throws its player back.</summary>
public sealed class RecoilOnRelease : Component
{
    /// <summary>The stick whose release fires.</summary>
    [field: Authored] public Joystick? Stick { get; set; }

    /// <summary>The gun that recoils.</summary>
    [field: Authored] public Gun? Gun { get; set; }

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        if (Stick is not null)
            Stick.PointerUp += Fire;
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        if (Stick is not null)
            Stick.PointerUp -= Fire;
    }

    private void Fire() => Gun?.AddForce();
}
