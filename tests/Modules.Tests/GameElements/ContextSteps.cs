/*
 * Drives a game context through its transitions on behalf of the tests. Reach turns a state into a
 * list of transition names and hands each to Run, while RecordEvents writes the same names as the
 * events fire, so transitions made and events raised can be compared directly.
 */
using GameElements;

namespace Plumwick.Tests.GameElements;

/// <summary>Brings a context to a state the way scenes do, and names the six transitions for tables.</summary>
internal static class ContextSteps
{
    public static void Reach(IGameContext context, GameState state)
    {
        // The paths start from IDLE, so the context must be new. FINISH goes straight from PLAY
        // without a pause. The explicit new[] in that arm gives the whole switch its string[]
        // type, since the bracketed lists have none of their own.
        var path = state switch
        {
            GameState.IDLE => [],
            GameState.INIT => ["Init"],
            GameState.READY => ["Init", "Ready"],
            GameState.PLAY => ["Init", "Ready", "Start"],
            GameState.PAUSE => ["Init", "Ready", "Start", "Pause"],
            GameState.FINISH => new[] { "Init", "Ready", "Start", "Finish" },
            _ => throw new ArgumentOutOfRangeException(nameof(state)),
        };
        foreach (var step in path)
            Run(context, step);
    }

    public static void Run(IGameContext context, string transition)
    {
        switch (transition)
        {
            case "Init": context.InitGame(); break;
            case "Ready": context.ReadyGame(); break;
            case "Start": context.StartGame(); break;
            case "Pause": context.PauseGame(); break;
            case "Resume": context.ResumeGame(); break;
            case "Finish": context.FinishGame(); break;
            // Names are matched exactly, including case, so a misspelt table entry fails instead
            // of doing nothing.
            default: throw new ArgumentOutOfRangeException(nameof(transition));
        }
    }

    /// <summary>Counts every event raise by name.</summary>
    public static List<string> RecordEvents(IGameContext context)
    {
        // The handlers go on adding to this list after it is returned, so call this before the
        // transitions of interest. Names are kept in order, and a repeated event appears again.
        var raised = new List<string>();
        context.OnGameInitialized += () => raised.Add("Init");
        context.OnGameReady += () => raised.Add("Ready");
        context.OnGameStarted += () => raised.Add("Start");
        context.OnGamePaused += () => raised.Add("Pause");
        context.OnGameResumed += () => raised.Add("Resume");
        context.OnGameFinished += () => raised.Add("Finish");
        return raised;
    }
}
