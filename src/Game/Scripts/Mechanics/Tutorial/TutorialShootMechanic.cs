namespace Plumwick.Mechanics.Tutorial;

/// <summary>
/// A demo ball's shooting, while the component is enabled: the same steps as a fighting ball's, in the same order,
/// but silent (a demo has no sound service).
/// </summary>
public sealed class TutorialShootMechanic : BombShooter
{
    /// <inheritdoc />
    protected override void OnEnabled() => ShotReceiver.Event += Shoot;

    /// <inheritdoc />
    protected override void OnDisabled() => ShotReceiver.Event -= Shoot;
}
