using Plumwick.Components;
using Plumwick.Engine;

namespace Plumwick.Other;

/// <summary>A pool that fills itself from its own template when it is created.</summary>
public abstract class SelfFilledPool<T> : ObjectPool<T>
    where T : Component
{
    /// <summary>The template the pool copies.</summary>
    [field: Authored] public T Template { get; set; } = null!;

    /// <inheritdoc />
    protected override void OnCreated() => Initialize(Template);
}
