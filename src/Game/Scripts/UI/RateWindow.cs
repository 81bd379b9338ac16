using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Platform;
using Plumwick.Engine.Tweens;
using Plumwick.Engine.UI;
using Plumwick.UI;

namespace Plumwick;

/// <summary>The rate-us window: grows in over a faded background; its rate button opens the store page.</summary>
public sealed class RateWindow : Window
{
    [Authored] public Button[] _closeButtons = [];
    [Authored] public Button _rateButton = null!;
    [Authored] public Image _background = null!;
    [Authored] public Image _window = null!;
    [Authored] public float _appearTime = 0.3f;
    [Authored] public Ease _ease = Ease.OutBack;
    [Authored] public string _url = "";
    [Inject] private WebPageOpener _opener = null!;
    private Tween? _fade;
    private Tween? _scale;

    /// <summary>Opens the window and tweens the background and panel in from where they stand.</summary>
    public void Appear()
    {
        // A disappear still running (the one made at creation, say) would close the window under the player.
        KillTweens();
        Open();
        _fade = _background.FadeTo(1f, _appearTime).WithEase(_ease);
        _scale = _window.Transform.ScaleTo(1f, _appearTime).WithEase(_ease);
    }

    /// <summary>Tweens the background and panel out and closes the window at the end.</summary>
    public void Disappear()
    {
        KillTweens();
        _fade = _background.FadeTo(0f, _appearTime).WithEase(_ease);
        _scale = _window.Transform.ScaleTo(0f, _appearTime).WithEase(_ease).OnComplete(Close);
    }

    /// <inheritdoc />
    protected override void OnCreated()
    {
        Close();
        Disappear();
    }

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        _rateButton.OnClick.AddListener(OnRateClicked);
        foreach (var button in _closeButtons)
            button.OnClick.AddListener(Close);
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        _rateButton.OnClick.RemoveListener(OnRateClicked);
        foreach (var button in _closeButtons)
            button.OnClick.RemoveListener(Close);
    }

    private void OnRateClicked()
    {
        Close();
        _opener.Open(_url);
    }

    private void KillTweens()
    {
        _fade?.Kill();
        _scale?.Kill();
    }
}
