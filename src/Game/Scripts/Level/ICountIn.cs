namespace Plumwick.Level;

/// <summary>The enemy count-in that announces the enemies before a regular battle starts.</summary>
public interface ICountIn
{
    /// <summary>Raised once the last enemy has been announced (at once when there is none).</summary>
    event Action? Finished;

    /// <summary>Starts announcing the enemies.</summary>
    void StartCount();
}
