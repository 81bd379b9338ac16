/*
 * Checks the ranking shown after a battle, first as a plan and then as a board.
 * `LeaderboardPlan.Create` is pure arithmetic: it chooses the ranks, the scores and the indices
 * between which the player's line travels. The board tests build a `LeaderBoard` through `Board`,
 * start it with `InitWin` or `InitLose`, let time pass until the move is over, and compare the
 * lines and the saved position with the same figures.
 */
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.UI;
using Plumwick.Enums;
using Plumwick.Save;
using Plumwick.ScriptableObjects;
using Plumwick.Tests.Save;
using Plumwick.UI;

namespace Plumwick.Tests.UI.Battle;

public sealed class LeaderboardTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so saved positions do not carry
    /// over from one to another.
    /// </summary>
    private readonly SaveFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// A win starts at lines - T and ends at T; a loss goes the other way. With 10 lines and T = 2
    /// the player moves between indices 8 and 2, six ranks, so 100 becomes 94 or 106.
    /// </summary>
    [Theory]
    [InlineData(true, 100, 10, 2, 8, 2, 94)]
    [InlineData(false, 100, 10, 2, 2, 8, 106)]
    [InlineData(true, 100, 13, 3, 10, 3, 93)]
    [InlineData(false, 50, 6, 3, 3, 3, 50)] // 2T lines: the player keeps the rank
    public void The_player_moves_T_lines_from_the_top_or_the_bottom(bool win, int position, int lines, int target, int start, int end, int newPosition)
    {
        var plan = LeaderboardPlan.Create(win, position, 40, lines, target, partsCount: 2);

        Assert.Equal((start, end, newPosition), (plan.StartIndex, plan.EndIndex, plan.NewPosition));
        // The old rank sits at the start index and the rest count on without gaps: for the first
        // row 100 at index 8 makes the list run from 92 to 101.
        Assert.Equal(position, plan.Numbers[plan.StartIndex]);
        Assert.Equal(Enumerable.Range(plan.Numbers[0], lines), plan.Numbers);
    }

    /// <summary>
    /// A win from rank 3 would put rank 3 at index 8 and -5 at the top. The list is shifted to
    /// start at 1 instead, and the new rank is read from the end index.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(true, 1)]
    [InlineData(false, 1)]
    [InlineData(true, -20)]
    public void Near_the_top_no_rank_is_below_1(bool win, int position)
    {
        var plan = LeaderboardPlan.Create(win, position, 40, lineCount: 10, targetIndex: 2, partsCount: 2);

        Assert.Equal(1, plan.Numbers[0]);
        Assert.True(plan.NewPosition >= 1);
        Assert.Equal(plan.Numbers[plan.EndIndex], plan.NewPosition);
    }

    [Theory]
    [InlineData(0, 2, 4)]
    [InlineData(-5, 2, 4)]
    [InlineData(0, 0, 2)] // a target of 0 is taken as 1
    public void Too_few_lines_are_raised_to_twice_the_target(int lines, int target, int expected)
    {
        var plan = LeaderboardPlan.Create(true, 100, 40, lines, target, partsCount: 2);
        Assert.Equal(expected, plan.LineCount);
        // Neither index may be 0, so there is a line above the player at both ends of the move.
        // For 4 lines and T = 2 both indices are 2.
        Assert.InRange(plan.StartIndex, 1, plan.LineCount - 1);
        Assert.InRange(plan.EndIndex, 1, plan.StartIndex);
    }

    /// <summary>
    /// A win keeps the top line at the player's score and steps down from index 1, two lines at a
    /// time: 40, 40, then 39, 39. A loss steps up from the bottom. In the last row the score
    /// reaches 0 at index 3 and stays there.
    /// </summary>
    [Theory]
    [InlineData(true, 2, new[] { 40, 40, 40, 39, 39, 38 })]
    [InlineData(false, 2, new[] { 42, 42, 41, 41, 40, 40 })]
    [InlineData(true, 0, new[] { 40, 40, 40, 40, 40, 40 })] // no parts: the score never steps
    [InlineData(true, 1, new[] { 2, 2, 1, 0, 0, 0 })]
    public void The_shown_scores_step_every_parts_count_lines(bool win, int parts, int[] expected)
    {
        // The starting score is not part of the rows: the row whose highest value is 2 starts from
        // 2, the others from 40.
        int scores = expected.Max() == 2 ? 2 : 40;
        var plan = LeaderboardPlan.Create(win, 100, scores, lineCount: 6, targetIndex: 2, partsCount: parts);
        Assert.Equal(expected, plan.Scores);
    }

    [Fact]
    public void A_loss_drops_the_player_line_and_the_lines_it_passed_move_up()
    {
        var board = Board(playerPosition: 100);

        board.Board.InitLose("Me", League(), 40);
        // Rank 100 starts at index 2, so ten lines cover 98 to 107.
        Assert.Equal(Enumerable.Range(98, 10), board.Lines.Select(l => l.Number));
        Assert.Equal("Me", board.Lines[2].Name);
        board.Host.AdvanceSeconds(3f);

        Assert.True(board.Board.Settled);
        // The ranks read the same after the move, because the lines the player passed are
        // renumbered along with the new order.
        Assert.Equal(Enumerable.Range(98, 10), board.Lines.Select(l => l.Number));
        Assert.Same(board.Board.PlayerLine, board.Lines[8]);
        Assert.Equal(106, board.Board.PlayerLine.Number);
        Assert.Equal("40", board.Board.PlayerLine.Reward);
        // The new rank must also have been written to the saves, not just shown.
        Assert.Equal(106, _folder.Saves.LoadData<LeaderboardSaveData>()!.PlayerPosition);
    }

    [Fact]
    public void A_win_lifts_the_player_line_and_gives_every_line_its_own_name()
    {
        var board = Board(playerPosition: 100);

        board.Board.InitWin("Me", League(), 40);
        board.Host.AdvanceSeconds(3f);

        Assert.Same(board.Board.PlayerLine, board.Lines[2]);
        Assert.Equal(94, board.Board.PlayerLine.Number);
        Assert.Equal(Enumerable.Range(92, 10), board.Lines.Select(l => l.Number));
        // The player's name counts as one of the ten, so no other line may repeat it either.
        Assert.Equal(10, board.Lines.Select(l => l.Name).Distinct().Count());
        Assert.Equal(94, _folder.Saves.LoadData<LeaderboardSaveData>()!.PlayerPosition);
        // The position in the scene has to match the index in `Lines`, since the layout group
        // places children by their sibling order.
        Assert.Equal(2, board.Board.PlayerLine.Transform.SiblingIndex);
    }

    private static League League() => new(2, Divisions.Bronze);

    /// <summary>
    /// Builds a board with its template line and scroll area but does not start it; the caller
    /// chooses `InitWin` or `InitLose`. The given position is the player's rank before the battle.
    /// </summary>
    private BoardFixture Board(int playerPosition)
    {
        var record = new LeaderboardSaveData { PlayerPosition = playerPosition };
        var host = new HeadlessHost(0.05f);
        var runtime = host.Runtime;
        var container = new DiContainer();
        container.Bind(record);
        container.Bind(_folder.Saves);

        var root = runtime.CreateObject("Leaderboard");
        var board = root.AddComponent<LeaderBoard>();
        container.Inject(board);
        var scroll = runtime.CreateObject("Scroll", root);
        RectTransform.Of(scroll).SizeDelta = new System.Numerics.Vector2(600, 300);
        board._scrollRect = scroll.AddComponent<ScrollRect>();
        var viewport = runtime.CreateObject("Viewport", scroll);
        board._viewport = viewport.Transform;
        var content = runtime.CreateTemplate("Content");
        content.AddComponent<VerticalLayoutGroup>();
        // Both directions share one content template, so wins and losses differ in how the lines
        // move and not in how the list is built.
        board._upContent = content;
        board._downContent = content;
        var line = runtime.CreateTemplate("Line");
        RectTransform.Of(line).SizeDelta = new System.Numerics.Vector2(600, 80);
        var leaderLine = line.AddComponent<LeaderLine>();
        leaderLine._leagueImage = Widgets.Image(line, "League");
        leaderLine._leagueNumber = Widgets.Label(line, "Rank");
        leaderLine._number = Widgets.Label(line, "Number");
        leaderLine._name = Widgets.Label(line, "Name");
        leaderLine._reward = Widgets.Label(line, "Reward");
        board._leaderLine = leaderLine;
        // Thirty names are more than the ten lines need, so giving each line a different one is
        // possible.
        board._namesData = new NamesData(Enumerable.Range(1, 30).Select(i => "Name " + i));
        // The board tests rely on exactly ten lines, which fits a maximum of 11 that is itself
        // never drawn. Widening this range would make their expected ranks vary.
        board._minLinesCount = 10;
        board._maxLinesCount = 11;
        board._targetIndex = 2;
        return new BoardFixture(host, board);
    }

    private sealed record BoardFixture(HeadlessHost Host, LeaderBoard Board)
    {
        /// <summary>
        /// Reads through to the board, so the order seen after the move is the current one and not
        /// a copy taken at the start.
        /// </summary>
        public IReadOnlyList<LeaderLine> Lines => Board.Lines;
    }
}

