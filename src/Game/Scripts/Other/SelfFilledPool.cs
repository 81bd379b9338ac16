using Plumwick.Components;
using Plumwick.Engine;

namespace Plumwick.Other;

/// <summary>A pool that fills itself from its own template when it is created.</summary>
public abstract class SelfFilledPool<T> : ObjectPool<T>
    where T : Component
{
    [Authored] private T? _template;

    /// <summary>The template the pool copies.</summary>
    public T? Template { get => _template; set => _template = value; }

    /// <inheritdoc />
    protected override void OnCreated() => Initialize(Wired.Require(_template, this, "template"));
}
