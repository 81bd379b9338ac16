namespace Elementary;

/// <summary>Does each of its actions with the same value, from the first to the last. The array is kept, not copied.</summary>
public sealed class ActionComposite<T> : IAction<T>
{
    private readonly IAction<T>?[] actions;

    public ActionComposite() => actions = [];

    public ActionComposite(params IAction<T>?[] actions) => this.actions = actions;

    public void Do(T arg)
    {
        for (int i = 0; i < actions.Length; i++)
            (actions[i] ?? throw MissingHandler.At(i, "action")).Do(arg);
    }
}
