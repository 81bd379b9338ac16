namespace Modules.Internal;

/// <summary>
/// The AND/OR walk every condition group of the framework shares. Mode 0 is AND (true when no condition is false,
/// so an empty group is true), mode 1 is OR (true at the first true condition, so an empty group is false); the walk
/// stops at the deciding condition. Any other mode throws "Mode is undefined {n}".
/// </summary>
internal static class ModeWalk
{
    public const int And = 0;
    public const int Or = 1;

    public static bool IsTrue<TCondition, TArgument>(
        int mode, IReadOnlyList<TCondition?> conditions, TArgument argument, Func<TCondition, TArgument, bool> ask)
        where TCondition : class
    {
        if (mode is not (And or Or))
            throw new Exception($"Mode is undefined {mode}");
        bool decidingAnswer = mode == Or;
        int count = conditions.Count;
        for (int i = 0; i < count; i++)
        {
            var condition = conditions[i] ?? throw new InvalidOperationException(
                $"Condition {i} of an {(mode == Or ? "OR" : "AND")} group is not set.");
            if (ask(condition, argument) == decidingAnswer)
                return decidingAnswer;
        }
        return !decidingAnswer;
    }
}
