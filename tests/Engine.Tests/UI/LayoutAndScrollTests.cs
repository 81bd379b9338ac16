/*
 * Checks vertical and grid layouts and the scroll view by comparing world positions with
 * hand-computed ones. Layout tests build a parent with children, then call Rebuild or step a
 * frame, and read the top left corners. Scroll tests share ScrollView, which puts content 1000
 * high in a viewport 400 high, leaving 600 of travel. The vertical position is 1 with the
 * content's top in view and 0 with its bottom in view.
 */
using System.Numerics;
using Plumwick.Engine.UI;

namespace Plumwick.Tests.UI;

public class LayoutAndScrollTests
{
    private readonly UiFixture _ui = new();

    /// <summary>
    /// Corners start at the bottom left and go clockwise, so index 1 is the top left. Reading an
    /// edge keeps the expected values independent of the pivot.
    /// </summary>
    private static Vector2 TopLeft(RectTransform rect)
    {
        var corners = rect.GetWorldCorners();
        return new Vector2(corners[1].X, corners[1].Y);
    }

    [Fact]
    public void A_vertical_layout_stacks_children_in_sibling_order_inside_its_padding()
    {
        var list = _ui.Rect("list", new Vector2(500f, 500f), new Vector2(400f, 600f));
        var layout = list.SceneObject.AddComponent<VerticalLayoutGroup>();
        layout.Padding = new LayoutPadding(10f, 10f, 20f, 0f);
        layout.Spacing = 5f;
        var tall = _ui.Rect("tall", Vector2.Zero, new Vector2(100f, 80f), list.SceneObject);
        var wide = _ui.Rect("wide", Vector2.Zero, new Vector2(300f, 40f), list.SceneObject);
        // A pivot in the corner, unlike its sibling's, shows that the layout places edges and not
        // pivots.
        wide.Pivot = new Vector2(0f, 0f);

        layout.Rebuild();
        // The list's top left is (300, 800), and the padding moves it to (310, 780). The first
        // child ends at 700 and the spacing of 5 puts the next at 695. Once swapped, the child 40
        // high ends at 740 and the other starts at 735.
        Assert.Equal(new Vector2(310f, 780f), TopLeft(tall));
        Assert.Equal(new Vector2(310f, 695f), TopLeft(wide));

        wide.Transform.SiblingIndex = 0;
        layout.Rebuild();
        Assert.Equal(new Vector2(310f, 780f), TopLeft(wide));
        Assert.Equal(new Vector2(310f, 735f), TopLeft(tall));
    }

    [Fact]
    public void A_vertical_layout_can_stretch_children_and_fit_its_height_to_them()
    {
        var list = _ui.Rect("list", new Vector2(500f, 500f), new Vector2(400f, 100f));
        list.Pivot = new Vector2(0.5f, 1f);
        var layout = list.SceneObject.AddComponent<VerticalLayoutGroup>();
        layout.ControlChildWidth = true;
        layout.FitContentHeight = true;
        layout.Spacing = 10f;
        for (int i = 0; i < 3; i++)
            _ui.Rect($"line {i}", Vector2.Zero, new Vector2(50f, 100f), list.SceneObject);
        // Inactive, so it takes no room: three lines of 100 and two gaps of 10 make 320, where a
        // fourth line would make it 430.
        _ui.Rect("hidden", Vector2.Zero, new Vector2(50f, 100f), list.SceneObject).SceneObject.SetActive(false);

        layout.Rebuild();

        Assert.Equal(new Vector2(400f, 320f), list.Size);
        Assert.All(list.Transform.Children.Take(3), c => Assert.Equal(400f, c.SceneObject.GetComponent<RectTransform>()!.Size.X));
    }

    [Fact]
    public void A_grid_fills_rows_left_to_right_then_top_to_bottom()
    {
        var grid = _ui.Rect("grid", new Vector2(960f, 540f), new Vector2(700f, 700f));
        var layout = grid.SceneObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(200f, 150f);
        layout.Spacing = new Vector2(20f, 10f);
        var cells = Enumerable.Range(0, 5).Select(i => _ui.Rect($"cell {i}", Vector2.Zero, new Vector2(1f, 1f), grid.SceneObject)).ToArray();

        layout.Rebuild();

        // Three cells of 200 with two gaps of 20 take 640 of the 700 available, and a fourth would
        // need 860, so the row breaks after three. The next row starts at 890 - 150 - 10 = 730.
        Assert.Equal(new Vector2(610f, 890f), TopLeft(cells[0]));
        Assert.Equal(new Vector2(830f, 890f), TopLeft(cells[1]));
        Assert.Equal(new Vector2(1050f, 890f), TopLeft(cells[2]));
        Assert.Equal(new Vector2(610f, 730f), TopLeft(cells[3]));
        Assert.Equal(new Vector2(200f, 150f), cells[4].Size);
    }

    [Fact]
    public void The_layout_runs_by_itself_after_a_frame()
    {
        var list = _ui.Rect("list", new Vector2(500f, 500f), new Vector2(400f, 600f));
        list.SceneObject.AddComponent<VerticalLayoutGroup>();
        var line = _ui.Rect("line", new Vector2(10f, 10f), new Vector2(400f, 50f), list.SceneObject);

        // Rebuild is not called here; the frame alone has to move the line to the list's top left.
        _ui.Host.Step();

        Assert.Equal(new Vector2(300f, 800f), TopLeft(line));
    }

    [Fact]
    public void A_layout_already_in_place_moves_nothing_in_later_frames()
    {
        var list = _ui.Rect("list", new Vector2(500f, 500f), new Vector2(400f, 600f));
        var layout = list.SceneObject.AddComponent<VerticalLayoutGroup>();
        layout.ControlChildWidth = true;
        var line = _ui.Rect("line", Vector2.Zero, new Vector2(100f, 50f), list.SceneObject);
        _ui.Host.Step();
        // Read after the first frame has placed the line, so a later difference would mean the
        // layout wrote to a transform that was already right.
        int version = line.Transform.Version;

        _ui.Host.Step(3);

        Assert.Equal(version, line.Transform.Version);
    }

    private (ScrollRect Scroll, RectTransform Content) ScrollView()
    {
        var viewport = _ui.Rect("viewport", new Vector2(960f, 540f), new Vector2(400f, 400f));
        viewport.SceneObject.AddComponent<Image>();
        viewport.SceneObject.AddComponent<RectMask>();
        var scroll = viewport.SceneObject.AddComponent<ScrollRect>();
        var content = _ui.Rect("content", new Vector2(960f, 540f), new Vector2(400f, 1000f), viewport.SceneObject);
        scroll.Content = content;
        return (scroll, content);
    }

    /// <summary>
    /// The viewport spans y 340 to 740. At 1 the content's top is at 740; at 0 it is 600 higher,
    /// which brings its bottom to 340. A position of 2 is cut to 1.
    /// </summary>
    [Theory]
    [InlineData(1f, 740f)]
    [InlineData(0f, 1340f)]
    [InlineData(0.5f, 1040f)]
    [InlineData(2f, 740f)]
    public void The_normalised_position_puts_the_content_s_top_edge_where_it_belongs(float position, float contentTop)
    {
        var (scroll, content) = ScrollView();

        scroll.VerticalNormalizedPosition = position;

        Assert.Equal(contentTop, TopLeft(content).Y, 3);
        Assert.Equal(Math.Clamp(position, 0f, 1f), scroll.VerticalNormalizedPosition, 4);
    }

    [Fact]
    public void Content_smaller_than_the_viewport_stays_where_it_is()
    {
        var (scroll, content) = ScrollView();
        // Smaller in both directions, so there is nothing to scroll and the position set below
        // must not move it.
        content.Size = new Vector2(200f, 300f);
        var before = content.Transform.Position;

        scroll.NormalizedPosition = new Vector2(1f, 0f);

        Assert.Equal(before, content.Transform.Position);
    }

    [Fact]
    public void Dragging_scrolls_the_content_and_stops_at_its_end()
    {
        var (scroll, content) = ScrollView();
        scroll.VerticalNormalizedPosition = 1f;
        var positions = new List<float>();
        // Added after the starting position is set, so the first entry comes from the drag.
        scroll.OnValueChanged.AddListener(p => positions.Add(p.Y));
        var start = new Vector2(960f, 540f);

        _ui.Down(start);
        // Pulling up by 300 uses half of the 600 of travel. The next move asks for twice the
        // travel and stops at the end.
        _ui.Move(start + new Vector2(0f, 300f));
        _ui.Move(start + new Vector2(0f, 1200f));
        _ui.Up(start + new Vector2(0f, 1200f));

        Assert.Equal(0.5f, positions[0], 3);
        Assert.Equal(0f, positions[^1], 3);
        Assert.Equal(1340f, TopLeft(content).Y, 3);
    }

    [Fact]
    public void Content_outside_the_viewport_is_clipped_from_hits()
    {
        var (scroll, content) = ScrollView();
        scroll.VerticalNormalizedPosition = 1f;
        var clicks = new List<string>();
        _ui.Button("far line", new Vector2(960f, 100f), new Vector2(300f, 60f), clicks, content.SceneObject);

        // The button sits below the viewport's lower edge at 340, so it is masked and the click
        // misses. Scrolling to 0 lifts it by 600 to y 700, where the second click finds it.
        _ui.Click(new Vector2(960f, 100f));
        scroll.VerticalNormalizedPosition = 0f;
        _ui.Click(new Vector2(960f, 700f));

        Assert.Equal(["far line"], clicks);
    }
}
