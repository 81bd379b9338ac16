/*
 * Turns data nodes into the league table and the battle settings of each division, and throws at
 * the node that breaks a rule. Leagues walks its entries once and checks each against the one
 * added before it, so the order of the entries matters. Levels hands each division's node to
 * Level, which resolves the arena and enemy templates and has Places read the two tables keyed by
 * finishing place.
 */
using System.Globalization;
using Plumwick.Content.Composition;
using Plumwick.Engine.Rendering;
using Plumwick.Enums;
using Plumwick.ScriptableObjects;

namespace Plumwick.Content.Data;

/// <summary>Reads the leagues and the battle settings of each division.</summary>
internal static class ProgressReader
{
    public static LeagueDataCollection Leagues(DataNode root, Func<string, Sprite?> art)
    {
        var leagues = new List<KeyValuePair<int, League>>();
        foreach (var entry in root.Items())
        {
            entry.Allow("threshold", "rank", "division", "background", "gear");
            var threshold = entry["threshold"].Int();
            var division = entry["division"].Enum<Divisions>();
            if (leagues.Count == 0 && threshold != 0)
                throw entry["threshold"].Problem("the first threshold must be 0, so every score has a league");
            // Thresholds must rise strictly, so 0, 100, 100 fails at the third entry. The list is
            // therefore already sorted, with no key twice, when it reaches the collection.
            if (leagues.Count > 0 && threshold <= leagues[^1].Key)
                throw entry["threshold"].Problem($"must be above the previous threshold {leagues[^1].Key}");
            // Compares the enum's numeric order. An equal division passes, so several leagues in a
            // row can share one.
            if (leagues.Count > 0 && division < leagues[^1].Value.Division)
                throw entry["division"].Problem($"must not fall below the previous league's {leagues[^1].Value.Division}");
            leagues.Add(new(threshold, new League(entry["rank"].Int(1), division, entry["background"].Sprite(art), entry["gear"].Sprite(art))));
        }

        return new LeagueDataCollection(leagues);
    }

    public static LevelsDataCollection Levels(DataNode levels, CatalogTemplates templates) =>
        new(DataRules.EveryValueOf<Divisions, LevelData>(levels, level => Level(level, templates)));

    private static LevelData Level(DataNode level, CatalogTemplates templates)
    {
        level.Allow("levelNumber", "arena", "enemyTemplate", "enemyCount", "rewardsForPlaces", "scoresForPlaces", "moneyForKills", "scoresForKills",
            "scoresForLose");
        var enemies = level["enemyCount"].Int(1);
        var arena = level["arena"].Template(templates.Level);
        int points = arena.EnemySpawner.SpawnPoints.Count;
        // The player takes a spawn point too: 3 enemies need 4 points, and an arena with exactly 4
        // passes.
        if (points < enemies + 1)
            throw level["enemyCount"].Problem($"the arena offers {points} spawn points; {enemies} enemies and the player need {enemies + 1}");
        return new LevelData(
            Places(level["rewardsForPlaces"], enemies),
            Places(level["scoresForPlaces"], enemies),
            level["moneyForKills"].Int(0),
            level["scoresForKills"].Int(0),
            level["scoresForLose"].Int(0),
            level["levelNumber"].Int(0),
            arena,
            new EnemyData(level["enemyTemplate"].Template(templates.Enemy), enemies));
    }

    /// <summary>Amounts by place; the places are 1 (the winner) to the number of balls in the battle.</summary>
    private static Dictionary<int, int> Places(DataNode places, int enemies)
    {
        var amounts = new Dictionary<int, int>();
        foreach (var (name, amount) in places.Members())
        {
            // NumberStyles.None admits digits only, so "+1" and " 1" are refused. With 3 enemies
            // the places run from 1 to 4, and "0" or "5" fails.
            if (!int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var place) || place < 1 || place > enemies + 1)
                throw amount.Problem($"'{name}' is not a place of a battle with {enemies} enemies (1 to {enemies + 1})");
            // Differently written names can parse to the same place, such as "1" and "01", so
            // duplicates are checked on the number and not on the text.
            if (!amounts.TryAdd(place, amount.Int(0)))
                throw amount.Problem($"place {place} stands twice");
        }

        // Places that the node leaves out stay absent from the map; they are not filled in with 0.
        return amounts;
    }
}
