using Plumwick.Engine;
using Plumwick.Engine.Injection;

namespace Plumwick.Analytics;

/// <summary>Start-up component that starts the social-network SDK and pauses the game while the SDK covers it.</summary>
public sealed class SocialSdkInitializer : Component
{
    [Inject] private ISocialSdk _sdk = null!;

    /// <summary>An initializer that takes the SDK by injection.</summary>
    public SocialSdkInitializer()
    {
    }

    /// <summary>An initializer over the given SDK.</summary>
    public SocialSdkInitializer(ISocialSdk sdk) => _sdk = sdk;

    /// <inheritdoc />
    protected override void OnCreated()
    {
        if (_sdk.IsInitialized)
            _sdk.ActivateApp();
        else
            _sdk.Initialize(OnInitialized, OnVisibilityChanged);
    }

    private void OnInitialized()
    {
        if (_sdk.IsInitialized)
            _sdk.ActivateApp();
        else
            Runtime.Log.Info("Failed to Initialize the social SDK", this);
    }

    private void OnVisibilityChanged(bool gameShown) => Time.TimeScale = gameShown ? 1 : 0;
}
