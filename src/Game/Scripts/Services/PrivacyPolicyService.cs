using Plumwick.Engine.Platform;

namespace Plumwick.Services;

/// <summary>Opens the privacy policy page in the system's browser.</summary>
public sealed class PrivacyPolicyService
{
    private readonly string _url;
    private readonly WebPageOpener _opener;

    /// <summary>A service for the page at <paramref name="url"/>.</summary>
    public PrivacyPolicyService(string url, WebPageOpener opener)
    {
        _url = url;
        _opener = opener;
    }

    /// <summary>Opens the page; an address that is not http or https is refused by the opener.</summary>
    public void GoUrl() => _opener.Open(_url);
}
