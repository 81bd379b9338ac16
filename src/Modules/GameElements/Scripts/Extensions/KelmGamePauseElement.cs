namespace GameElements.Extensions;

/// <summary>Lets a button pause the context it was registered with; a press at any other time than PLAY does nothing.</summary>
public sealed class KelmGamePauseElement : KelmGameContextButton
{
    public void PauseGame() => MoveFrom(GameState.PLAY, static context => context.PauseGame());
}
