namespace Elementary;

/// <summary>The error for an empty slot in a list of actions, met when the list is run.</summary>
internal static class MissingHandler
{
    public static InvalidOperationException At(int index, string what) => new($"The {what} at index {index} is not set.");
}
