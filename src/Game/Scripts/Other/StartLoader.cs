using System.Collections;
using BrindlefoxAds;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Level;
using Plumwick.Save;
using Plumwick.StringFields;

namespace Plumwick.Other;

/// <summary>
/// Opens the first real scene once the advertisement SDK has started: the tutorial battle until it has been won
/// once, the menu after that (the battle, with an error logged, while the game has no menu scene). An SDK that never reports does not hold the game: after
/// <see cref="InitializationTimeLimit"/> seconds the scene opens anyway.
/// </summary>
public sealed class StartLoader : Component
{
    /// <summary>How long start-up waits for the advertisement SDK, in real seconds.</summary>
    public const float InitializationTimeLimit = 5f;

    [Inject] private SaveSystem _saveSystem = null!;
    private TutorialSaveData _data = null!;
    private AdsSdkComp? _sdk;
    private bool _loading;

    /// <inheritdoc />
    protected override void OnFirstFrame()
    {
        _data = _saveSystem.LoadOrCreate<TutorialSaveData>();
        _sdk = AdsManager.Instance(Runtime).SdkComponent;
        _sdk.SdkInitialized += OnAdsManagerInitialized;
        // The SDK may have reported before this frame; that report must not be lost.
        if (_sdk.IsSdkInitialized)
            OnAdsManagerInitialized();
        else
            StartRoutine(WaitForSdk());
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        if (_sdk is not null)
            _sdk.SdkInitialized -= OnAdsManagerInitialized;
    }

    private IEnumerator WaitForSdk()
    {
        yield return Wait.SecondsUnscaled(InitializationTimeLimit);
        if (_loading)
            yield break;
        Runtime.Log.Warning($"The advertisement SDK did not start within {InitializationTimeLimit} seconds; opening the game without it.");
        LoadFirstScene();
    }

    private void OnAdsManagerInitialized()
    {
        _sdk!.SdkInitialized -= OnAdsManagerInitialized;
        LoadFirstScene();
    }

    private void LoadFirstScene()
    {
        if (_loading)
            return;
        _loading = true;
        new SceneLoader(Runtime.Scenes).LoadScene(FirstSceneName());
    }

    // A game without its menu scene still opens a scene: the battle, with the gap logged.
    private string FirstSceneName()
    {
        if (!_data.GameComplete)
            return SceneNames.GameSceneName;
        if (Runtime.Scenes.IsRegistered(SceneNames.MenuSceneName))
            return SceneNames.MenuSceneName;
        Runtime.Log.Error($"The tutorial battle has been won, but there is no \"{SceneNames.MenuSceneName}\" scene to open; opening \"{SceneNames.GameSceneName}\" instead.", this);
        return SceneNames.GameSceneName;
    }
}
