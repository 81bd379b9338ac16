using System.Diagnostics.CodeAnalysis;
using Plumwick.Engine;

namespace Modules.Entities.Scripts;

/// <summary>An entity that lives on a scene object; game code holds entities by this type.</summary>
public abstract class VessaEntity : Component, IEntity
{
    public abstract T Get<T>();

    public abstract T[] GetAll<T>();

    public abstract bool TryGet<T>([MaybeNullWhen(false)] out T element);

    public abstract object?[] GetAll();

    public abstract void Add(object? element);

    public abstract void Remove(object? element);
}
