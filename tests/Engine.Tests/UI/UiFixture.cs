/*
 * Sets up a headless engine run with a canvas and turns short calls into UI objects and input
 * events. Controls go under the fixture's canvas unless a parent is given, and all input goes
 * straight to the UiSystem through Dispatch, without stepping a frame. Each test class keeps its
 * own instance, so no UI state is shared between runs.
 */
using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.UI;

namespace Plumwick.Tests.UI;

/// <summary>A headless run with one full-screen canvas at 1920x1080 (scale 1) and helpers to build and press controls.</summary>
internal sealed class UiFixture
{
    /// <summary>
    /// Host has a property initialiser, which runs before this body, so the runtime already exists
    /// here.
    /// </summary>
    public UiFixture()
    {
        Ui = UiSystem.Of(Host.Runtime);
        Canvas = Host.Runtime.CreateObject("Canvas").AddComponent<Canvas>();
    }

    public HeadlessHost Host { get; } = new(0.25f);

    public UiSystem Ui { get; }

    public Canvas Canvas { get; }

    /// <summary>An object with a rectangle of <paramref name="size"/> whose centre sits at the screen point <paramref name="centre"/>.</summary>
    public RectTransform Rect(string name, Vector2 centre, Vector2 size, SceneObject? parent = null)
    {
        var sceneObject = Host.Runtime.CreateObject(name, parent ?? Canvas.SceneObject);
        var rect = RectTransform.Of(sceneObject);
        rect.SizeDelta = size;
        // Sets the transform's position after parenting, so the point given is on the screen even
        // for a child of a panel, not an offset from its parent.
        rect.Transform.Position = new Vector3(centre, 0f);
        return rect;
    }

    /// <summary>
    /// The Image goes on before the Button, so the button has a graphic to tint without further
    /// set-up. With a clicks list, each click appends the name; with null, no listener is added.
    /// </summary>
    public Button Button(string name, Vector2 centre, Vector2 size, List<string>? clicks = null, SceneObject? parent = null)
    {
        var rect = Rect(name, centre, size, parent);
        rect.SceneObject.AddComponent<Image>();
        var button = rect.SceneObject.AddComponent<Button>();
        if (clicks is not null)
            button.OnClick.AddListener(() => clicks.Add(name));
        return button;
    }

    public void Down(Vector2 at, int pointer = 0) => Ui.Dispatch(new PointerEvent(pointer, PointerPhase.Down, at));

    public void Move(Vector2 to, int pointer = 0) => Ui.Dispatch(new PointerEvent(pointer, PointerPhase.Move, to));

    public void Up(Vector2 at, int pointer = 0) => Ui.Dispatch(new PointerEvent(pointer, PointerPhase.Up, at));

    /// <summary>
    /// Press and release share one point and one pointer id, so no drag comes between them.
    /// </summary>
    public void Click(Vector2 at, int pointer = 0)
    {
        Down(at, pointer);
        Up(at, pointer);
    }

    public void Type(string text)
    {
        // One event per UTF-16 unit: a character outside the basic plane arrives as two, and an
        // empty string sends nothing.
        foreach (char character in text)
            Ui.Dispatch(KeyInput.Typed(character));
    }

    public void Press(EditKey key) => Ui.Dispatch(new KeyInput(key));
}
