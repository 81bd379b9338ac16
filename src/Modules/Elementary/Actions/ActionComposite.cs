namespace Elementary;

/// <summary>Does each of its actions with the same value, from the first to the last. The array is kept, not copied.</summary>
public sealed class ActionComposite<T> : IAction<T>
{
    private readonly IAction<T>?[] actions;

    /// <summary>A composite of no actions.</summary>
    public ActionComposite() => actions = [];

    /// <summary>A composite over <paramref name="actions"/>, kept as given.</summary>
    public ActionComposite(params IAction<T>?[] actions) => this.actions = actions;

    /// <summary>Does each action with <paramref name="arg"/>; an empty slot fails when reached, after the actions before it.</summary>
    public void Do(T arg)
    {
        for (int i = 0; i < actions.Length; i++)
            (actions[i] ?? throw MissingHandler.At(i, "action")).Do(arg);
    }
}
