namespace Plumwick.Engine.UI;

/// <summary>
/// Walks the canvases into graphics in drawing order, carrying group alpha, hit blocking and clipping down the tree.
/// It runs every frame and for every hit test, so lists are walked by index (their interface enumerators would be boxed).
/// </summary>
internal static class UiTree
{
    public static void Collect(IReadOnlyList<Canvas> canvases, List<UiDrawItem> into)
    {
        into.Clear();
        for (int i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            var above = StateAbove(canvas.Transform.Parent);
            Walk(canvas.SceneObject, above, into);
        }
    }

    /// <summary>True when every enabled group on the object and above it lets controls take input.</summary>
    public static bool AllowsInteraction(SceneObject sceneObject)
    {
        for (var transform = sceneObject.Transform; transform is not null; transform = transform.Parent)
        {
            var components = transform.SceneObject.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is CanvasGroup { IsActiveAndEnabled: true, Interactable: false })
                    return false;
            }
        }
        return true;
    }

    // Topmost object first, as the walk down would have carried it.
    private static State StateAbove(Transform? transform) =>
        transform is null ? new State(1f, true, null) : StateAbove(transform.Parent).Through(transform.SceneObject);

    private static void Walk(SceneObject sceneObject, State state, List<UiDrawItem> into)
    {
        if (!sceneObject.ActiveInHierarchy)
            return;
        state = state.Through(sceneObject);
        var components = sceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic)
                into.Add(new UiDrawItem(graphic, state.Alpha, state.Blocks, state.Clip));
        }
        var children = sceneObject.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            // A canvas below draws on its own, in its own order.
            if (children[i].SceneObject.GetComponent<Canvas>() is null)
                Walk(children[i].SceneObject, state, into);
        }
    }

    private readonly record struct State(float Alpha, bool Blocks, UiRect? Clip)
    {
        public State Through(SceneObject sceneObject)
        {
            var state = this;
            var components = sceneObject.Components;
            for (int i = 0; i < components.Count; i++)
            {
                var component = components[i];
                if (!component.IsActiveAndEnabled)
                    continue;
                if (component is CanvasGroup group)
                    state = state with { Alpha = state.Alpha * group.Alpha, Blocks = state.Blocks && group.BlocksRaycasts };
                else if (component is RectMask mask)
                    state = state with { Clip = state.Clip is { } clip ? clip.Intersect(mask.ScreenRect) : mask.ScreenRect };
            }
            return state;
        }
    }
}
