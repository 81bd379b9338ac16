using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Platform;

namespace BrindlefoxAds;

/// <summary>
/// Asks the player to accept the terms before the advertisement SDK starts, once per device: the acceptance is kept in
/// the stored settings under "UserAcceptTerms". Without a settings store it asks on every run.
/// </summary>
public sealed class TermsAndATT : Component
{
    /// <summary>The stored setting that remembers the acceptance (1 once accepted).</summary>
    public const string AcceptedKey = "UserAcceptTerms";

    [Inject(Optional = true)] private KeyValueStore? _settings;
    private Action? _onAccepted;

    /// <summary>A terms component that takes the settings store by injection.</summary>
    public TermsAndATT()
    {
    }

    /// <summary>A terms component over the given settings store.</summary>
    public TermsAndATT(KeyValueStore settings) => _settings = settings;

    /// <summary>True while the terms panel waits for the player.</summary>
    public bool IsPanelShown => _onAccepted is not null;

    /// <summary>The panel's accept button: remembers the acceptance and lets the waiting start-up go on.</summary>
    public void Accept()
    {
        if (_onAccepted is not { } onAccepted)
            return;
        _onAccepted = null;
        _settings?.SetInt(AcceptedKey, 1);
        onAccepted();
    }

    /// <summary>Calls <paramref name="onAccepted"/> at once when the player accepted before, else shows the panel and waits.</summary>
    internal void RequestAcceptance(Action onAccepted)
    {
        if (_settings?.GetInt(AcceptedKey) == 1)
        {
            onAccepted();
            return;
        }
        _onAccepted = onAccepted;
        Runtime.Log.Info("[Brindle Fox] Waiting for the player to accept the terms.", this);
    }
}
