namespace Plumwick.Engine.Platform;

/// <summary>Settings of the running application that the host applies: the target frame rate and running in the background.</summary>
public sealed class ApplicationSettings
{
    private int _targetFrameRate = 60;

    /// <summary>Frames per second the host aims at; 0 or less means as fast as it can.</summary>
    public int TargetFrameRate
    {
        get => _targetFrameRate;
        set
        {
            if (_targetFrameRate == value)
                return;
            _targetFrameRate = value;
            TargetFrameRateChanged?.Invoke(value);
        }
    }

    /// <summary>Whether the game keeps running while its window is not focused.</summary>
    public bool RunInBackground { get; set; } = true;

    /// <summary>Raised when <see cref="TargetFrameRate"/> changes, with the new value.</summary>
    public event Action<int>? TargetFrameRateChanged;
}
