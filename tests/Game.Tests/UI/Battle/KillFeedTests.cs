/*
 * Checks the list of kill messages: where lines stand, how many fit, and which names they show.
 * The constructor sets up a player and five enemies, a death service and a feed with room for
 * three lines, and runs the context as far as `InitGame`, which is enough for the feed to react.
 * Most tests report deaths through `Kill`, so the message travels from the death service to the
 * feed, and then inspect `ActiveLines`, ordered from oldest to newest.
 */
using Modules.Entities.Scripts;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.GameEntities;
using Plumwick.Other;
using Plumwick.Save;
using Plumwick.Services;
using Plumwick.UI;
using Plumwick.UI.Adapters;
using GameElements;

namespace Plumwick.Tests.UI.Battle;

public sealed class KillFeedTests
{
    /// <summary>
    /// Distance between slots. From the top at 500 the three slots lie at 500, 420 and 340.
    /// </summary>
    private const float Space = 80f;
    private const float TopY = 500f;
    private readonly HeadlessHost _host = new(0.05f);
    private readonly EntityDatabase _database = new();
    private readonly AliveEntityCounter _alive = new();
    private readonly DeathService _death;
    private readonly GameContext _context = new();
    private readonly KillListAdapter _feed;
    private readonly VessaEntity[] _balls;

    public KillFeedTests()
    {
        var runtime = _host.Runtime;
        // The player is at index 0 and `Enemy i` at index i, so the numbers given to `Kill` match
        // the names the tests expect.
        _balls = [Widgets.Ball(runtime, "p", "Me"), .. Enumerable.Range(1, 5).Select(i => Widgets.Ball(runtime, "e" + i, "Enemy " + i))];
        foreach (var ball in _balls)
        {
            _database.Add(ball);
            if (ball != _balls[0])
                _alive.Increase();
        }
        _death = new DeathService(_alive, new DistanceService(), _database, new TutorialSaveData { GameComplete = true });
        _context.RegisterService(new CharacterService(_balls[0]));
        _context.RegisterService(new Widgets.NoOffer());

        var container = new DiContainer();
        container.Bind(_database);
        container.Bind(_death);
        var root = runtime.CreateObject("Feed");
        root.SetActive(false);
        _feed = root.AddComponent<KillListAdapter>();
        // Capacity, template and timings are set while the root is inactive, before the feed is
        // activated and initialised.
        _feed.Capacity = 3;
        _feed._template = Line(runtime);
        _feed._spaceBetweenLines = Space;
        _feed._moveTime = 0.2f;
        container.Inject(_feed);
        root.SetActive(true);
        _context.RegisterElement(_death);
        _context.RegisterElement(_feed);
        _context.InitGame();
    }

    [Fact]
    public void Kills_in_one_frame_each_get_a_slot_of_their_own_below_the_older_ones()
    {
        Kill(1, 0);
        Kill(2, 0);
        Kill(3, 4);

        Assert.Equal(new[] { TopY, TopY - Space, TopY - 2 * Space }, _feed.ActiveLines.Select(l => l.Transform.LocalPosition.Y));
        Assert.Equal(new[] { "Enemy 1", "Enemy 2", "Enemy 3" }, _feed.ActiveLines.Select(l => l._prey.Text));
        Assert.Equal("Enemy 4", _feed.ActiveLines[2]._killer.Text);
    }

    [Fact]
    public void More_kills_than_lines_get_none_until_a_line_has_gone()
    {
        Kill(1, 0);
        Kill(2, 0);
        Kill(3, 0);
        // Three lines are already showing, so the fourth kill gets none.
        Kill(4, 0);
        Assert.Equal(3, _feed.ActiveLines.Count);

        // Lines exist for 3 s with 0.2 s to appear, so 3.5 s clears them. The empty list also
        // shows that the fourth kill was dropped, not held back.
        _host.AdvanceSeconds(3.5f);
        Assert.Empty(_feed.ActiveLines);
        Kill(5, 0);
        Assert.Equal("Enemy 5", Assert.Single(_feed.ActiveLines)._prey.Text);
    }

    [Fact]
    public void A_line_arriving_while_the_others_slide_up_takes_the_free_slot_below_them()
    {
        Kill(1, 0);
        _host.AdvanceSeconds(1f);
        Kill(2, 0);
        // At 3.35 s the first line is past its time and the second is 2.35 s old. Sliding up takes
        // 0.2 s, so the third kill lands in the middle of it.
        _host.AdvanceSeconds(2.35f); // the first line has gone; the second is sliding up
        Kill(3, 0);
        // At 3.85 s the slide is over and the second line, 2.85 s old, is still listed. It has the
        // top slot and the new line the one below.
        _host.AdvanceSeconds(0.5f);

        Assert.Equal(new[] { TopY, TopY - Space }, _feed.ActiveLines.Select(l => l.Transform.LocalPosition.Y));
    }

    [Fact]
    public void A_self_kill_shows_one_name_and_an_unknown_killer_shows_none()
    {
        Kill(1, 1);
        // Calls the feed directly, since the killer's id belongs to no registered ball. The killer
        // label must then be switched off, not just emptied.
        _feed.Show("e2", "someone-gone");

        var (self, unknown) = (_feed.ActiveLines[0], _feed.ActiveLines[1]);
        // When victim and killer are the same, the name goes into the killer label and the prey
        // label stays empty.
        Assert.Equal(("Enemy 1", ""), (self._killer.Text, self._prey.Text));
        Assert.False(unknown._killer.SceneObject.ActiveSelf);
        Assert.Equal("Enemy 2", unknown._prey.Text);
    }

    /// <summary>
    /// Turns indices into ids. The victim comes first, both here and in the death service's call.
    /// </summary>
    private void Kill(int victim, int killer) => _death.Call(_balls[victim].Get<EntityID>().Value, _balls[killer].Get<EntityID>().Value);

    private static KillLine Line(EngineRuntime runtime)
    {
        var template = runtime.CreateTemplate("Line");
        // The template's own height defines the first slot; further lines are placed downwards
        // from it.
        template.Transform.LocalPosition = new System.Numerics.Vector3(0, TopY, 0);
        var line = template.AddComponent<KillLine>();
        line._killer = Widgets.Label(template, "Killer");
        line._prey = Widgets.Label(template, "Prey");
        line._background = Widgets.Image(template, "Background");
        line._killIcon = Widgets.Image(template, "Icon");
        line._enableTime = 0.2f;
        line._existTime = 3f;
        return line;
    }
}
