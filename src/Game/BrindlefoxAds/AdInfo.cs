namespace BrindlefoxAds;

/// <summary>An advertisement being asked for or shown, as the manager reports it to its listeners.</summary>
public sealed class AdInfo
{
    /// <summary>The placement the game asked for (with a substitution suffix when one kind stands in for the other).</summary>
    public required string Placement { get; init; }

    /// <summary>The kind of advertisement.</summary>
    public required AdsManager.EAdType AdType { get; init; }

    /// <summary>Whether the device seemed to be online.</summary>
    public required bool HasInternet { get; init; }

    /// <summary>One of "available", "waited", "watched", "canceled", "not_available", "unknown".</summary>
    public required string Availability { get; set; }
}
