namespace Plumwick.Mechanics.Tutorial;

/// <summary>A demo ball's knock-back, while the component is enabled.</summary>
public sealed class TutorialThrowMechanic : KnockBackMechanic
{
    /// <inheritdoc />
    protected override void OnEnabled() => TriggerReceiver.OnTriggerEntered += OnThrowTriggerEntered;

    /// <inheritdoc />
    protected override void OnDisabled() => TriggerReceiver.OnTriggerEntered -= OnThrowTriggerEntered;
}
