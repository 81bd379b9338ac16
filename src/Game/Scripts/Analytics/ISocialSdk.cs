namespace Plumwick.Analytics;

/// <summary>The social-network SDK as the start-up sees it.</summary>
public interface ISocialSdk
{
    /// <summary>True once the SDK has initialised.</summary>
    bool IsInitialized { get; }

    /// <summary>
    /// Starts the SDK; <paramref name="onCompleted"/> follows when it is done, <paramref name="onVisibilityChanged"/>
    /// (true: the game is shown) whenever the SDK hides or shows the game.
    /// </summary>
    void Initialize(Action onCompleted, Action<bool> onVisibilityChanged);

    /// <summary>Tells the SDK that the app was activated.</summary>
    void ActivateApp();
}
