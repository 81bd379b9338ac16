namespace GameElements.Extensions;

/// <summary>Lets a button resume the context it was registered with; a press at any other time than PAUSE does nothing.</summary>
public sealed class KelmGameResumeElement : KelmGameContextButton
{
    /// <summary>Resumes the context it was registered with, only while it is paused; before registration a press does nothing.</summary>
    public void ResumeGame() => MoveFrom(GameState.PAUSE, static context => context.ResumeGame());
}
