using System.Collections;
using Plumwick.Engine;
using Plumwick.Engine.Tweens;
using Plumwick.Engine.UI;

namespace Plumwick.UI.Adapters;

/// <summary>
/// One line of the kill feed: the killer's name, an icon and the victim's name. It fades in, stays a while, fades out
/// and goes back to its pool, reporting <see cref="Disabled"/>.
/// </summary>
public sealed class KillLine : Component
{
    [Authored] public Label _killer = null!;
    [Authored] public Label _prey = null!;
    [Authored] public Image _background = null!;
    [Authored] public Image _killIcon = null!;
    [Authored] public float _enableTime = 0.25f;
    [Authored] public float _existTime = 3f;
    [Authored] public Ease _ease = Ease.OutQuad;
    private readonly List<Tween> _fades = [];
    private Routine? _life;
    private Tween? _move;

    /// <summary>Raised once the line has faded out and left the screen.</summary>
    public event Action<KillLine>? Disabled;

    /// <summary>The killer's label shows only for a killer with a name.</summary>
    public void SetText(string? killerName, string? victimName)
    {
        _killer.SceneObject.SetActive(!string.IsNullOrEmpty(killerName));
        _killer.Text = killerName ?? "";
        _prey.Text = victimName ?? "";
    }

    /// <summary>Shows the line: fades it in and, after its time on screen, out again.</summary>
    public void Enable()
    {
        SceneObject.SetActive(true);
        FadeAll(1f);
        StopRoutine(_life);
        _life = StartRoutine(Live());
    }

    /// <summary>Fades the line out; once the killer's label is transparent it switches off.</summary>
    public void Disable()
    {
        StopRoutine(_life);
        _life = null;
        FadeAll(0f);
        _fades[^1].OnComplete(SwitchOff);
    }

    /// <summary>Takes the line off the screen at once (back to its pool) and reports it.</summary>
    public void SwitchOff()
    {
        _move?.Kill();
        SceneObject.SetActive(false);
        Disabled?.Invoke(this);
    }

    /// <summary>Slides the line to a height of its parent, linearly, from wherever it is now.</summary>
    public void MoveTo(float localY, float seconds)
    {
        _move?.Kill();
        _move = Transform.LocalMoveYTo(localY, seconds).WithEase(Ease.Linear);
    }

    /// <summary>A pooled line waits transparent, so its first showing fades in from nothing.</summary>
    protected override void OnCreated()
    {
        foreach (var graphic in Graphics())
            graphic.Alpha = 0f;
    }

    private IEnumerator Live()
    {
        yield return Wait.Seconds(_existTime);
        _life = null;
        Disable();
    }

    private void FadeAll(float alpha)
    {
        foreach (var fade in _fades)
            fade.Kill();
        _fades.Clear();
        foreach (var graphic in Graphics())
            _fades.Add(graphic.FadeTo(alpha, _enableTime).WithEase(_ease));
    }

    // The killer's label last: its fade ending is the line's.
    private Graphic[] Graphics() => [_background, _killIcon, _prey, _killer];
}
