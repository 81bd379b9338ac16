using Plumwick.Engine;

namespace Plumwick.Components;

/// <summary>The references a template wires between a countryball's parts, checked where they are used.</summary>
public static class Wired
{
    /// <summary>
    /// <paramref name="reference"/> when it is set; otherwise an error naming the part, its object and the field,
    /// because a part left unwired on a template must fail loudly instead of doing nothing.
    /// </summary>
    public static T Require<T>(T? reference, Component owner, string field)
        where T : class =>
        reference ?? throw new InvalidOperationException(
            $"{owner.GetType().Name} on '{owner.SceneObject.Name}' has no {field} set.");
}
