namespace BrindlefoxAds.Sdk;

/// <summary>Why the SDK could not put a full-screen advertisement on screen.</summary>
public enum AdDisplayError
{
    /// <summary>Another full-screen advertisement is on screen.</summary>
    AlreadyShowing,

    /// <summary>The window that would host the advertisement is gone.</summary>
    HostGone,

    /// <summary>Anything else: a broken or expired advertisement; showing another one may work.</summary>
    Internal,
}
