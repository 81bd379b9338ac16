/*
 * Plays random battles in bulk and reports the seed and the reason of those that fail. The fact
 * spreads the runs over worker threads; a run keeps one harness for its battles, so a failure may
 * depend on the battles played before it in that run. Play drives one battle from its seed through
 * to the menu, then hands over to SavesIntact. Both answer with null for success or with a text,
 * which the fact collects and prints before it asserts.
 */
using System.Numerics;
using GameElements;
using Plumwick.Save;
using Plumwick.StringFields;
using Xunit.Abstractions;

namespace Plumwick.Tests.Battle;

public sealed class BattleReliabilityTests(ITestOutputHelper output)
{
    // Runs go side by side, each on a host of its own seeded with its number, battle after battle.
    private const int Runs = 20;
    private const int BattlesPerRun = 50;
    /// <summary>
    /// Indexed by the seed modulo five, so five seeds in a row cover the five starting scores once
    /// each; seed 7 takes index 2, which is 400.
    /// </summary>
    private static readonly int[] DivisionScores = [0, 160, 400, 750, 1200];

    // Every save is flushed to its disk; a thousand battles' saves go to memory where the machine has a folder for it.
    private static string? MemoryFolder => Directory.Exists("/dev/shm") ? "/dev/shm" : null;

    [Fact]
    public void A_thousand_battles_of_random_play_over_every_division_end_with_a_result_and_keep_every_save()
    {
        // Runs add to this from several threads at once, hence a concurrent bag here and an
        // interlocked increment for the count.
        var failures = new System.Collections.Concurrent.ConcurrentBag<string>();
        int played = 0;
        Parallel.For(0, Runs, new ParallelOptions { MaxDegreeOfParallelism = Math.Min(Runs, Environment.ProcessorCount) }, run =>
        {
            using var battle = new BattleHarness(seed: run, frameSeconds: 0.25f, saveRoot: MemoryFolder);
            for (int i = 0; i < BattlesPerRun; i++)
            {
                // Seeds do not overlap between runs: run 3, battle 7 gives 157, and the whole set
                // spans 0 to 999.
                int seed = run * BattlesPerRun + i;
                if (Play(battle, seed) is { } failure)
                {
                    failures.Add($"seed {seed} (host seed {run}, battle {i} of its run): {failure}");
                    // Ends this run alone, because its later battles would go on in the harness
                    // the failed one left behind; the other runs continue.
                    return;
                }
                Interlocked.Increment(ref played);
            }
        });
        foreach (var failure in failures)
            output.WriteLine(failure);
        Assert.Empty(failures);
        Assert.Equal(Runs * BattlesPerRun, played);
    }

    // One battle of random play from the seed; the reason it failed, or null.
    private static string? Play(BattleHarness battle, int seed)
    {
        var random = new Random(seed);
        int scores = DivisionScores[seed % DivisionScores.Length];
        int money = battle.Project.Resolve<MoneySaveData>().Money;
        try
        {
            // Seeds ending in 9 play the tutorial battle. Those also have index 4 in the scores,
            // so it is met here with 1200.
            battle.LoadBattle(scores, tutorialWon: seed % 10 != 9);
            var context = battle.Context;
            // Most battles are given up early, one in ten is played on to deaths and kills.
            float giveUpAt = random.Next(10) == 0 ? random.Next(6, 30) : random.NextSingle() * 2f;
            // Half-second turns, at most 240 of them. The time counts from the load, not from the
            // start of play, so an early give-up can already be due on the first turn in PLAY.
            for (float t = 0; context.State is not GameState.FINISH && t < 120; t += 0.5f)
            {
                if (context.State == GameState.PLAY && t >= giveUpAt)
                    battle.GiveUp();
                else if (random.Next(3) == 0)
                    battle.Throw(Direction(random));
                else
                    battle.HoldMove(Direction(random));
                battle.ClickThrough(() => false, 0.5f, acceptRevive: random.Next(2) == 0);
            }
            battle.ReleaseMove();
            if (context.State != GameState.FINISH)
                return "the battle never finished";
            // Accepts either a menu load still pending or the menu already open, so the moment of
            // the scene change cannot be missed between two looks.
            if (!battle.ClickThrough(() => battle.Runtime.Scenes.PendingLoad == SceneNames.MenuSceneName || battle.InMenu, 60f))
                return "the menu never followed the result";
            if (battle.Errors.FirstOrDefault() is { } error)
                return "logged: " + error;
            return SavesIntact(battle, money);
        }
        catch (Exception exception)
        {
            // An exception becomes a reason text like the others, so it keeps its seed in the
            // report and does not break the parallel loop.
            return exception.ToString();
        }
    }

    private static string? SavesIntact(BattleHarness battle, int moneyBefore)
    {
        var saves = battle.Saves;
        // Equal money passes, since a battle may pay nothing; a smaller sum or a missing record
        // does not.
        if (saves.LoadData<MoneySaveData>() is not { } money || money.Money < moneyBefore)
            return "the money record was lost or shrank";
        if (saves.LoadData<ScoresSaveData>() is null || saves.LoadData<TutorialSaveData>() is null
            || saves.LoadData<AnalyticsSaveData>() is null || saves.LoadData<LeaderboardSaveData>() is null)
            return "a record was lost";
        return null;
    }

    private static Vector2 Direction(Random random)
    {
        // An angle anywhere in the full circle gives a vector of length one; a quarter turn gives
        // about (0, 1).
        float angle = (float)(random.NextDouble() * Math.Tau);
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }
}
