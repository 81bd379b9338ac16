namespace GameElements.Extensions;

/// <summary>Lets a button resume the context it was registered with; a press at any other time than PAUSE does nothing.</summary>
public sealed class KelmGameResumeElement : KelmGameContextButton
{
    public void ResumeGame() => MoveFrom(GameState.PAUSE, static context => context.ResumeGame());
}
