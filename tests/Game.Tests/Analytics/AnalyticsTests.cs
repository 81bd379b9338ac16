/*
 * Follows game events from AnalyticsManager through its SDK component to a file with one JSON
 * object per line, and checks the errors logged when a link in that chain is missing. Each test
 * instance has its own temporary directory, headless host and in-memory log, and Dispose removes
 * the directory. StartManager builds the full chain on the host, while the advertisement test
 * attaches the same chain to the advertisement rig's runtime. Results are read back from the file
 * or from the log entries.
 */
using BrindlefoxAds.Sdk;
using BrindlefoxAnalytics;
using BrindlefoxAnalytics.Sdk;
using Plumwick.Analytics;
using Plumwick.Engine;
using Plumwick.StringFields;
using Plumwick.Tests.Ads;

namespace Plumwick.Tests.Analytics;

public sealed class AnalyticsTests : IDisposable
{
    private readonly DirectoryInfo _dataDirectory = Directory.CreateTempSubdirectory("plumwick-analytics-");
    private readonly HeadlessHost _host = new();
    private readonly MemoryLogSink _log = new();

    /// <summary>
    /// The sink is attached before any test creates a manager, so messages logged during start-up
    /// are captured too.
    /// </summary>
    public AnalyticsTests() => _host.Runtime.Log.AddSink(_log);

    /// <summary>
    /// Has to match the file name that JsonLinesAnalyticsSdk writes inside the directory it is
    /// given.
    /// </summary>
    private string EventFile => Path.Combine(_dataDirectory.FullName, "analytics.jsonl");

    public void Dispose() => _dataDirectory.Delete(recursive: true);

    public static TheoryData<string, string, KeyValuePair<string, object>[], string> Lines => new()
    {
        {
            "battle end: integers, text and a float, in order", "level_finish",
            [new("level_number", 0), new("level_count", 3), new("result", "win"), new("time", 12.5f)],
            """{"event":"level_finish","params":{"level_number":0,"level_count":3,"result":"win","time":12.5}}"""
        },
        { "no parameters", "tutorial", [], """{"event":"tutorial","params":{}}""" },
        {
            "text that needs escaping, a flag and a number JSON cannot hold", "skin_unlock",
            [new("skin_name", "Ball \"One\""), new("owned", true), new("time", float.NaN)],
            """{"event":"skin_unlock","params":{"skin_name":"Ball \u0022One\u0022","owned":true,"time":"NaN"}}"""
        },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Each_event_is_one_json_line_with_its_parameters_in_order(string _, string eventName,
        KeyValuePair<string, object>[] parameters, string expected)
    {
        Assert.Equal(expected, JsonLinesAnalyticsSdk.FormatLine(eventName, parameters));
    }

    [Fact]
    public void Custom_events_are_appended_to_the_file_in_the_data_directory()
    {
        StartManager();

        AnalyticsManager.CustomEvent(_host.Runtime, "level_start",
            new Dictionary<string, object> { ["level_number"] = 0, ["level_count"] = 1 }, true);
        // Null parameters are allowed and give an empty "params" object, so every line has the
        // same shape.
        AnalyticsManager.CustomEvent(_host.Runtime, "tutorial", null, true);

        Assert.Equal(
        [
            """{"event":"level_start","params":{"level_number":0,"level_count":1}}""",
            """{"event":"tutorial","params":{}}""",
        ], File.ReadAllLines(EventFile));
    }

    [Fact]
    public void Without_a_manager_or_its_sdk_an_event_is_only_logged()
    {
        AnalyticsManager.CustomEvent(_host.Runtime, "tutorial", null, false);
        // This manager has no SDK component beside it, so the second call gets further than the
        // first and fails with a different message.
        _host.Runtime.CreateObject("Analytics").AddComponent<AnalyticsManager>();
        AnalyticsManager.CustomEvent(_host.Runtime, "tutorial", null, false);

        // The whole list of errors is compared, so the order matters and an additional error would
        // fail the test.
        Assert.Equal(
            ["[Brindle Fox] Analytics Manager doesn't exist!", "[Brindle Fox] Analytics SDK wasn't initialized!"],
            _log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message));
        Assert.False(File.Exists(EventFile));
    }

    [Fact]
    public void One_manager_per_run()
    {
        var first = StartManager();
        var second = _host.Runtime.CreateObject("Second").AddComponent<AnalyticsManager>();
        // A second host in the same process shows that the manager is kept per runtime: one
        // started on the first host must not be visible here.
        var other = new HeadlessHost();
        _host.Step();

        Assert.Contains(_log.Entries, e => e is { Level: LogLevel.Error, Message: "Already have Analytics on scene!" });
        Assert.True(second.SceneObject.IsDestroyed);
        Assert.Same(first, AnalyticsManager.Instance(_host.Runtime));
        Assert.False(AnalyticsManager.Exist(other.Runtime));
    }

    [Fact]
    public void Instance_without_a_manager_logs_and_creates_one()
    {
        // Instance does not return null when there is no manager: it logs an error and creates an
        // object that carries one.
        var manager = AnalyticsManager.Instance(_host.Runtime);

        Assert.Equal("AnalyticsManager", manager.SceneObject.Name);
        Assert.Contains(_log.Entries, e => e is { Level: LogLevel.Error, Message: "AnalyticsManager wasn't created yet!" });
    }

    [Fact]
    public void The_on_device_log_lists_the_parameters_one_per_line()
    {
        // The log text is switched on by this flag on the SDK component. Each parameter follows on
        // its own line, in the order in which it was added.
        StartManager().AnalyticsSdk!.bLogEvents = true;

        AnalyticsManager.CustomEvent(_host.Runtime, "skin_unlock",
            new Dictionary<string, object> { ["skin_name"] = "Hat", ["skin_level"] = 1, ["price"] = 100 }, false);

        Assert.Contains(_log.Entries, e => e.Message == "Event: skin_unlock and params: \nskin_name: Hat\nskin_level: 1\nprice: 100");
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_logged_and_nothing_is_thrown()
    {
        // A directory with the event file's name makes opening the file fail without touching
        // permissions, so the failure is the same on any platform.
        Directory.CreateDirectory(EventFile);
        StartManager();

        AnalyticsManager.CustomEvent(_host.Runtime, "tutorial", null, true);

        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("'tutorial' could not be written"));
    }

    [Fact]
    public void The_advertisements_are_reported_from_the_advertisement_manager()
    {
        var rig = AdsRig.WithPlaceholder(new AdvertisementScript { Viewer = AdViewer.WatchToEnd, AdSeconds = 0.5f });
        var holder = rig.Runtime.CreateObject("Analytics");
        // The SDK writes to this test's data directory although the rig has its own runtime, so
        // EventFile still points at the result.
        holder.AddComponent(new AnalyticsSdkComp(new JsonLinesAnalyticsSdk(_dataDirectory.FullName, rig.Runtime.Log)));
        holder.AddComponent<AnalyticsManager>();
        rig.Host.Step();
        bool done = false;

        rig.AddShower<RewardShower>().ShowReward((_, _) => done = true, Placements.Revive);
        rig.Host.RunUntil(() => done, 20);

        // One watched advertisement leaves three events in this order; the result stays
        // "available" until the last one turns it into "watched".
        Assert.Equal(
        [
            """{"event":"ad_available","params":{"ad_type":"rewarded","placement":"revive","result":"available","connection":true}}""",
            """{"event":"ad_started","params":{"ad_type":"rewarded","placement":"revive","result":"available","connection":true}}""",
            """{"event":"ad_shown","params":{"ad_type":"rewarded","placement":"revive","result":"watched","connection":true}}""",
        ], File.ReadAllLines(EventFile));
    }

    /// <summary>
    /// Puts both SDK components on the object before the manager, so the manager finds them when it
    /// starts. A test that wants the missing-SDK error adds a bare manager instead of calling this.
    /// </summary>
    private AnalyticsManager StartManager()
    {
        var holder = _host.Runtime.CreateObject("Analytics");
        holder.AddComponent(new AnalyticsSdkComp(new JsonLinesAnalyticsSdk(_dataDirectory.FullName, _host.Runtime.Log)));
        holder.AddComponent(new AttributionSdkComp(new LoggingAttributionSdk(_host.Runtime.Log)));
        return holder.AddComponent<AnalyticsManager>();
    }
}
