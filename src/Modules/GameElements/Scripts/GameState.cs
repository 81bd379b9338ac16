namespace GameElements;

/// <summary>Where a game context stands in its lifecycle. There is no member 0 and no way back to <see cref="IDLE"/>.</summary>
public enum GameState
{
    /// <summary>Made, nothing run yet.</summary>
    IDLE = 1,
    /// <summary>Initialised: the elements have subscribed.</summary>
    INIT = 2,
    /// <summary>Set up and ready to start.</summary>
    READY = 3,
    /// <summary>Playing.</summary>
    PLAY = 4,
    /// <summary>Paused; resumes to PLAY or finishes.</summary>
    PAUSE = 5,
    /// <summary>Finished; no transition leaves it.</summary>
    FINISH = 6,
}
