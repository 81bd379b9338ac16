namespace GameElements.Extensions;

/// <summary>Lets a button pause the context it was registered with; a press at any other time than PLAY does nothing.</summary>
public sealed class KelmGamePauseElement : KelmGameContextButton
{
    /// <summary>Pauses the context it was registered with, only while it plays; before registration a press does nothing.</summary>
    public void PauseGame() => MoveFrom(GameState.PLAY, static context => context.PauseGame());
}
