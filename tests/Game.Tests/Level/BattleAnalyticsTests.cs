/*
 * Checks the JSON lines that a battle writes to the analytics log, from its start to its finish.
 * The tests build a FlowRig, drive frames and deaths by hand and compare AnalyticsEvents with the
 * exact text, so order, names and times count. The rig is kept in a field because xUnit calls
 * Dispose after the test, and that deletes the rig's directory.
 */
using Plumwick.Save;

namespace Plumwick.Tests.Level;

public sealed class BattleAnalyticsTests : IDisposable
{
    private FlowRig? _rig;

    public void Dispose() => _rig?.Dispose();

    [Fact]
    public void A_tutorial_battle_reports_its_start_the_tutorial_and_its_finish_with_the_whole_time()
    {
        var rig = _rig = new FlowRig(tutorialWon: false, winPlaces: 1, pause: 1f);
        // A quarter of a second adds up exactly in a float: 2 s of play and 1.25 s, which covers
        // the one-second pause, give 3.25.
        rig.Host.FrameSeconds = 0.25f;
        rig.Host.Step();
        rig.Seconds(2f);
        rig.Battle.Death.Call("enemy-1", "player");
        rig.Battle.Death.Call("enemy-2", "player");
        rig.Seconds(1.25f);

        Assert.Equal(
        [
            """{"event":"level_start","params":{"level_number":3,"level_count":1}}""",
            """{"event":"tutorial","params":{"step_name":1}}""",
            """{"event":"level_finish","params":{"level_number":3,"level_count":1,"result":"win","time":3.25}}""",
        ], rig.AnalyticsEvents);
        Assert.Equal(1, rig.Saves.LoadData<AnalyticsSaveData>()!.LevelNumber);
    }

    [Fact]
    public void Every_battle_counts_on_and_a_regular_battle_sends_no_tutorial_event()
    {
        var rig = _rig = new FlowRig(tutorialWon: true, winPlaces: 1);
        rig.Saves.SaveData(new TutorialSaveData { GameComplete = true });
        // Saved after the rig is built, so the reporter has to read the count later than in its
        // constructor; 4 then becomes 5.
        rig.Saves.SaveData(new AnalyticsSaveData { LevelNumber = 4 });
        rig.Play();
        rig.Battle.Death.Call("player", "enemy-1");
        rig.Battle.Death.Call("player", "enemy-1");
        rig.Seconds(1.1f);

        Assert.Equal(
        [
            """{"event":"level_start","params":{"level_number":3,"level_count":5}}""",
            """{"event":"level_finish","params":{"level_number":3,"level_count":5,"result":"lose","time":1.0166664}}""",
        ], rig.AnalyticsEvents);
    }
}
