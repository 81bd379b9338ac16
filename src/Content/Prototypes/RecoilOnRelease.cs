using Plumwick.Engine;
using Plumwick.Engine.UI;
using Plumwick.Preview;

namespace Plumwick.Content.Prototypes;

/// <summary>Lets go of the aiming stick to fire: the gun throws its player back.</summary>
public sealed class RecoilOnRelease : Component
{
    [Authored] private Joystick? _stick;
    [Authored] private Gun? _gun;

    /// <summary>The stick whose release fires.</summary>
    public Joystick? Stick { get => _stick; set => _stick = value; }

    /// <summary>The gun that recoils.</summary>
    public Gun? Gun { get => _gun; set => _gun = value; }

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        if (_stick is not null)
            _stick.PointerUp += Fire;
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        if (_stick is not null)
            _stick.PointerUp -= Fire;
    }

    private void Fire() => _gun?.AddForce();
}
