using System.Diagnostics.CodeAnalysis;
using Plumwick.Engine;

namespace Modules.Entities.Scripts;

/// <summary>An entity that lives on a scene object; game code holds entities by this type.</summary>
public abstract class VessaEntity : Component, IEntity
{
    /// <inheritdoc />
    public abstract T Get<T>();

    /// <inheritdoc />
    public abstract T[] GetAll<T>();

    /// <inheritdoc />
    public abstract bool TryGet<T>([MaybeNullWhen(false)] out T element);

    /// <inheritdoc />
    public abstract object?[] GetAll();

    /// <inheritdoc />
    public abstract void Add(object? element);

    /// <inheritdoc />
    public abstract void Remove(object? element);
}
