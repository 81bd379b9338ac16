namespace Plumwick.Engine.UI;

/// <summary>Walks the canvases into graphics in drawing order, carrying group alpha, hit blocking and clipping down the tree.</summary>
internal static class UiTree
{
    public static void Collect(IReadOnlyList<Canvas> canvases, List<UiDrawItem> into)
    {
        into.Clear();
        foreach (var canvas in canvases)
        {
            var above = StateAbove(canvas.Transform.Parent);
            Walk(canvas.SceneObject, above, into);
        }
    }

    /// <summary>True when every enabled group on the object and above it lets controls take input.</summary>
    public static bool AllowsInteraction(SceneObject sceneObject)
    {
        for (var transform = sceneObject.Transform; transform is not null; transform = transform.Parent)
        {
            foreach (var component in transform.SceneObject.Components)
            {
                if (component is CanvasGroup { IsActiveAndEnabled: true, Interactable: false })
                    return false;
            }
        }
        return true;
    }

    private static State StateAbove(Transform? transform)
    {
        var chain = new List<SceneObject>();
        for (; transform is not null; transform = transform.Parent)
            chain.Add(transform.SceneObject);
        var state = new State(1f, true, null);
        for (int i = chain.Count - 1; i >= 0; i--)
            state = state.Through(chain[i]);
        return state;
    }

    private static void Walk(SceneObject sceneObject, State state, List<UiDrawItem> into)
    {
        if (!sceneObject.ActiveInHierarchy)
            return;
        state = state.Through(sceneObject);
        foreach (var component in sceneObject.Components)
        {
            if (component is Graphic { IsActiveAndEnabled: true } graphic)
                into.Add(new UiDrawItem(graphic, state.Alpha, state.Blocks, state.Clip));
        }
        foreach (var child in sceneObject.Transform.Children)
        {
            // A canvas below draws on its own, in its own order.
            if (child.SceneObject.GetComponent<Canvas>() is null)
                Walk(child.SceneObject, state, into);
        }
    }

    private readonly record struct State(float Alpha, bool Blocks, UiRect? Clip)
    {
        public State Through(SceneObject sceneObject)
        {
            var state = this;
            foreach (var component in sceneObject.Components)
            {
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
