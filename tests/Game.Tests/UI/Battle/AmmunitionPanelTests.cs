/*
 * Checks how a row of ammunition cells mirrors a bomb count and a reload timer. The constructor
 * wires the panel adapter and the reload view to one context and runs it through init, ready and
 * start, so a test begins with three bombs in a live panel. Tests then change `_bombs` or run
 * `_reload` and read the result back from the cells through `Backgrounds` and `Fills`.
 */
using Elementary;
using GameElements;
using Plumwick.Engine;
using Plumwick.Engine.UI;
using Plumwick.Services;
using Plumwick.UI;
using Plumwick.UI.Adapters;

namespace Plumwick.Tests.UI.Battle;

public sealed class AmmunitionPanelTests
{
    private const float ReloadSeconds = 1f;
    private readonly HeadlessHost _host = new(0.05f);
    private readonly RocketsPanelAdapter _panel;
    private readonly IntBehaviour _bombs;
    private readonly TimerBehaviour _reload;

    public AmmunitionPanelTests()
    {
        var runtime = _host.Runtime;
        var context = new GameContext();
        context.RegisterService(new CharacterService(Widgets.Ball(runtime, "p", "Me", bombs: 3)));
        var ball = runtime.CreateObject("Numbers");
        _bombs = ball.AddComponent<IntBehaviour>();
        _bombs.Assign(3);
        _reload = ball.AddComponent<TimerBehaviour>();
        _reload.Duration = ReloadSeconds;

        var root = runtime.CreateObject("Panel");
        // The root stays inactive until line-up is complete: the adapter and the view get their
        // fields first, and activation then finds them filled.
        root.SetActive(false);
        _panel = root.AddComponent<RocketsPanelAdapter>();
        _panel._rectTransform = RectTransform.Of(root);
        _panel._rectTransform.SizeDelta = new System.Numerics.Vector2(100, 100);
        _panel._width = 90f;
        _panel._template = Cell(runtime);
        var view = root.AddComponent<ReloadView>();
        view._bulletsCount = _bombs;
        view._timer = _reload;
        root.SetActive(true);
        context.RegisterService(_panel);
        context.RegisterElement(_panel);
        context.RegisterElement(view);
        context.InitGame();
        context.ReadyGame();
        context.StartGame();
    }

    [Fact]
    public void A_cell_per_bomb_starts_full_and_the_panel_widens_for_every_cell_after_the_first()
    {
        Assert.Equal(new[] { "full", "full", "full" }, Backgrounds());
        Assert.Equal(new[] { 1f, 1f, 1f }, Fills());
        // The width starts at 100 and grows by 90 for the second and third cells: 100 + 2 * 90 =
        // 280.
        Assert.Equal(280f, _panel._rectTransform.SizeDelta.X);
    }

    [Fact]
    public void Throws_empty_the_cells_from_the_top_and_the_reload_fills_the_next_one()
    {
        _bombs.Assign(1);
        Assert.Equal(new[] { "full", "empty", "empty" }, Backgrounds());

        _reload.Play();
        _host.AdvanceSeconds(ReloadSeconds / 2);
        // Half of the one-second reload fills the next cell to 0.5. Rounding to one decimal
        // absorbs what the 0.05 s steps leave over.
        Assert.Equal(new[] { 1f, 0.5f, 0f }, Fills().Select(f => MathF.Round(f, 1)));
        Assert.Equal("empty", Backgrounds()[1]);

        // Now 1.5 s have been played, past the duration. The count is still 1, so the second cell
        // turns full through the timer alone.
        _host.AdvanceSeconds(ReloadSeconds);
        Assert.Equal(new[] { "full", "full", "empty" }, Backgrounds());
    }

    [Fact]
    public void A_count_of_every_cell_changes_none()
    {
        // The third cell gets an odd fill of 0.4 by hand. Going back to 3, the number of cells,
        // must leave that value standing.
        _bombs.Assign(2);
        _panel.Rockets[2].Fill(0.4f);
        _bombs.Assign(3);
        Assert.Equal(0.4f, _panel.Rockets[2]._fillImage.FillAmount);
    }

    private string[] Backgrounds() => [.. _panel.Rockets.Select(c => c._background.Sprite!.Texture.Name)];

    private float[] Fills() => [.. _panel.Rockets.Select(c => c._fillImage.FillAmount)];

    private static RocketCellView Cell(EngineRuntime runtime)
    {
        var template = runtime.CreateTemplate("Cell");
        var cell = template.AddComponent<RocketCellView>();
        cell._background = Widgets.Image(template, "Background");
        cell._fillImage = Widgets.Image(template, "Fill");
        cell._full = Widgets.Full;
        cell._empty = Widgets.Empty;
        return cell;
    }
}
