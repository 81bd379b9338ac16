namespace Plumwick.Other;

/// <summary>How many enemies are still alive; the player is never counted.</summary>
public sealed class AliveEntityCounter
{
    /// <summary>The alive enemies; never below 0.</summary>
    public int Count { get; private set; }

    /// <summary>Raised after every change of <see cref="Count"/>.</summary>
    public event Action? CountChanged;

    /// <summary>One more enemy alive.</summary>
    public void Increase()
    {
        Count++;
        CountChanged?.Invoke();
    }

    /// <summary>One enemy fewer; at 0 nothing changes and nothing is raised, so a stray death cannot make a negative crowd.</summary>
    public void Decrease()
    {
        if (Count == 0)
            return;
        Count--;
        CountChanged?.Invoke();
    }
}
