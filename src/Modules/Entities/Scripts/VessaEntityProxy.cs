using System.Diagnostics.CodeAnalysis;
using Plumwick.Engine;

namespace Modules.Entities.Scripts;

/// <summary>Stands for another entity: every operation goes to it, so a proxy of a group searches like the group.</summary>
public sealed class VessaEntityProxy : VessaEntity
{
    [Authored] private VessaEntity? entity;

    /// <summary>The entity this one stands for.</summary>
    public VessaEntity? Entity
    {
        get => entity;
        set => entity = value;
    }

    private VessaEntity Target => entity ?? throw new InvalidOperationException(
        $"VessaEntityProxy on '{SceneObject.Name}' has no entity set.");

    /// <inheritdoc />
    public override T Get<T>() => Target.Get<T>();

    /// <inheritdoc />
    public override T[] GetAll<T>() => Target.GetAll<T>();

    /// <inheritdoc />
    public override bool TryGet<T>([MaybeNullWhen(false)] out T element) => Target.TryGet(out element);

    /// <inheritdoc />
    public override object?[] GetAll() => Target.GetAll();

    /// <inheritdoc />
    public override void Add(object? element) => Target.Add(element);

    /// <inheritdoc />
    public override void Remove(object? element) => Target.Remove(element);
}
