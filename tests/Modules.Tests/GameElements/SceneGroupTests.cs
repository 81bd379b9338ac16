/*
 * Tests the scene components that feed a GameContext: groups that collect elements or services
 * from a scene object, and the pause and resume buttons. Each test builds a small object tree in a
 * headless host. The group tests then read the group directly or register it, while the button
 * tests register a button, bring the context to a state and press. NamedElement is the usual test
 * element, and the name of its scene object identifies it in the results.
 */
using GameElements;
using GameElements.Extensions;
using GameElements.Vessa;
using Plumwick.Engine;

namespace Plumwick.Tests.GameElements;

public class SceneGroupTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// The first two rows show the flag deciding about the switched-off child. The third switches
    /// off the group's own object and expects nothing, even though inactive children are included.
    /// </summary>
    [Theory]
    [InlineData(true, false, new[] { "first", "active" })]
    [InlineData(true, true, new[] { "first", "active", "inactive" })]
    [InlineData(false, true, new string[0])]
    public void Child_transforms_yield_the_first_element_of_each_direct_child(bool groupActive, bool includeInactive, string[] expected)
    {
        var root = host.Runtime.CreateObject("level");
        var group = root.AddComponent<KelmGameElementGroup_ChildTransforms>();
        group.IncludeInactive = includeInactive;
        var first = Child(root, "first");
        first.AddComponent<NamedElement>(); // a second element on the same child is not yielded
        Child(root, "active");
        Child(root, "inactive").SetActive(false);
        // A child without an element must add no entry at all: a null in the result would fail at
        // e.SceneObject below.
        host.Runtime.CreateObject("plain", root);
        // Child 0 is "first", so this element lies two levels down and must stay out of the
        // result.
        Child(root.Transform.GetChild(0).SceneObject, "grandchild");
        root.SetActive(groupActive);

        var names = group.GetElements().Cast<NamedElement>().Select(e => e.SceneObject.Name);

        Assert.Equal(expected, names);
    }

    [Theory]
    [InlineData(true, new[] { "root", "child", "inactive" })]
    [InlineData(false, new[] { "root", "child" })]
    public void Components_in_children_yield_everything_below_but_the_group_itself(bool includeInactive, string[] expected)
    {
        var root = host.Runtime.CreateObject("root");
        // The group sits on the searched object too. If it yielded itself, the cast to
        // NamedElement would throw.
        var group = root.AddComponent<KelmGameElementGroup_ComponentsInChildren>();
        group.IncludeInactive = includeInactive;
        root.AddComponent<NamedElement>();
        Child(root, "child");
        Child(root, "inactive").SetActive(false);

        var names = group.GetElements().Cast<NamedElement>().Select(e => e.SceneObject.Name);

        Assert.Equal(expected, names);
    }

    [Fact]
    public void Components_in_children_of_a_switched_off_object_yield_nothing()
    {
        var root = host.Runtime.CreateObject("root");
        var group = root.AddComponent<KelmGameElementGroup_ComponentsInChildren>();
        root.AddComponent<NamedElement>();
        root.SetActive(false);

        Assert.Empty(group.GetElements());
    }

    [Fact]
    public void An_element_group_yields_nulls_for_empty_entries_and_fails_on_a_component_that_is_no_element()
    {
        var sceneObject = host.Runtime.CreateObject("window");
        var group = sceneObject.AddComponent<KelmGameElementGroup>();
        var element = sceneObject.AddComponent<NamedElement>();
        group.GameElements = [element, null];
        var context = new GameContext();

        context.RegisterElement(group);
        Assert.Equal([element, null], group.GetElements());

        // The list accepts this component at compile time although it is no game element, so the
        // mistake surfaces only when registration reads the entries and the cast fails.
        group.GameElements.Add(sceneObject.AddComponent<KelmGameServiceGroup>());
        Assert.Throws<InvalidCastException>(() => context.RegisterElement(group));
    }

    [Fact]
    public void A_service_group_with_an_empty_slot_adds_an_entry_no_lookup_matches()
    {
        var sceneObject = host.Runtime.CreateObject("window");
        var group = sceneObject.AddComponent<KelmGameServiceGroup>();
        var service = sceneObject.AddComponent<NamedElement>();
        group.GameServices = [null, service];
        var context = new GameContext();

        context.RegisterService(group);

        // The group is replaced by its contents, and its empty slot keeps its place in front of
        // the service.
        Assert.Equal([null, service], context.GetAllServices());
        // Asking for the broad type Component shows that the lookup passes over the null at index
        // 0 and returns the service behind it.
        Assert.Same(service, context.GetService<Component>());
    }

    [Theory]
    [InlineData(GameState.READY, GameState.READY)]
    [InlineData(GameState.PLAY, GameState.PAUSE)]
    [InlineData(GameState.PAUSE, GameState.PAUSE)]
    public void The_pause_button_pauses_only_while_playing(GameState state, GameState expected)
    {
        var button = host.Runtime.CreateObject("pause").AddComponent<KelmGamePauseElement>();
        var context = new GameContext();
        // Registration is what connects the button to its context; it happens in IDLE, before the
        // context is taken to the state under test.
        context.RegisterElement(button);
        ContextSteps.Reach(context, state);

        button.PauseGame();

        Assert.Equal(expected, context.State);
    }

    /// <summary>
    /// In PLAY the press changes nothing; in PAUSE it leads back to PLAY.
    /// </summary>
    [Theory]
    [InlineData(GameState.PLAY, GameState.PLAY)]
    [InlineData(GameState.PAUSE, GameState.PLAY)]
    public void The_resume_button_resumes_only_while_paused(GameState state, GameState expected)
    {
        var button = host.Runtime.CreateObject("resume").AddComponent<KelmGameResumeElement>();
        var context = new GameContext();
        context.RegisterElement(button);
        ContextSteps.Reach(context, state);

        button.ResumeGame();

        Assert.Equal(expected, context.State);
    }

    [Fact]
    public void Buttons_pressed_before_registration_are_ignored()
    {
        var sceneObject = host.Runtime.CreateObject("buttons");
        var pause = sceneObject.AddComponent<KelmGamePauseElement>();
        var resume = sceneObject.AddComponent<KelmGameResumeElement>();
        var playing = new GameContext();
        ContextSteps.Reach(playing, GameState.PLAY);
        var paused = new GameContext();
        ContextSteps.Reach(paused, GameState.PAUSE);

        // Neither button has a context yet, so the presses must pass without an exception and
        // leave both running contexts as they were.
        pause.PauseGame();
        resume.ResumeGame();

        Assert.Equal((GameState.PLAY, GameState.PAUSE), (playing.State, paused.State));
        // Registering with a context that is already in PLAY is enough to make the next press
        // work.
        playing.RegisterElement(pause);
        pause.PauseGame();
        Assert.Equal(GameState.PAUSE, playing.State);
    }

    /// <summary>
    /// Creates an object below parent that carries one element. Calls made for the same parent set
    /// the order in which the tests expect the names.
    /// </summary>
    private SceneObject Child(SceneObject parent, string name)
    {
        var child = host.Runtime.CreateObject(name, parent);
        child.AddComponent<NamedElement>();
        return child;
    }

    /// <summary>
    /// Its init is empty because the tests care only about being found as an element; the interface
    /// is what makes it one.
    /// </summary>
    private sealed class NamedElement : Component, IGameInitElement
    {
        public void InitGame(IGameContext context)
        {
        }
    }
}
