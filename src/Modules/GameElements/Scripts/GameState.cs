namespace GameElements;

/// <summary>Where a game context stands in its lifecycle. There is no member 0 and no way back to <see cref="IDLE"/>.</summary>
public enum GameState
{
    IDLE = 1,
    INIT = 2,
    READY = 3,
    PLAY = 4,
    PAUSE = 5,
    FINISH = 6,
}
