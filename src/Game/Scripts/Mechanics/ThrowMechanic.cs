using System.Numerics;
using Elementary;
using GameElements;
using Plumwick.Engine;

namespace Plumwick.Mechanics;

/// <summary>
/// A fighting ball's knock-back, from the game's start to its finish; a new life, or a ball put somewhere new, starts
/// with none. Host it on an object that death does not hide, so its timing runs on while the body is gone.
/// </summary>
public sealed class ThrowMechanic : KnockBackMechanic, IGameInitElement, IGameFinishElement
{
    /// <summary>The ball's restart relay: a revived ball starts without a knock-back; optional.</summary>
    [field: Authored] public EventReceiver? RestartReceiver { get; set; }

    /// <summary>The ball's position relay: a ball put somewhere new starts without a knock-back; optional.</summary>
    [field: Authored] public Vector2EventReceiver? PositionReceiver { get; set; }

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        TriggerReceiver.OnTriggerEntered += OnThrowTriggerEntered;
        if (RestartReceiver is not null)
            RestartReceiver.Event += Forget;
        if (PositionReceiver is not null)
            PositionReceiver.Event += OnPlaced;
    }

    /// <inheritdoc />
    public void FinishGame(IGameContext context)
    {
        TriggerReceiver.OnTriggerEntered -= OnThrowTriggerEntered;
        if (RestartReceiver is not null)
            RestartReceiver.Event -= Forget;
        if (PositionReceiver is not null)
            PositionReceiver.Event -= OnPlaced;
    }

    private void OnPlaced(Vector2 position) => Forget();
}
