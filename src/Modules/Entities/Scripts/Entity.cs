using System.Diagnostics.CodeAnalysis;
using Modules.Internal;

namespace Modules.Entities.Scripts;

/// <summary>A plain bag of parts; duplicates and empty entries are kept as given.</summary>
public class Entity : IEntity
{
    private readonly List<object?> _elements;

    /// <summary>An entity with no parts.</summary>
    public Entity() => _elements = [];

    /// <summary>An entity holding the given parts in order (a copy of the sequence; nulls and duplicates kept).</summary>
    public Entity(IEnumerable<object?> elements) => _elements = [.. elements];

    /// <summary>An entity holding the given parts in order (nulls and duplicates kept).</summary>
    public Entity(params object?[] elements) => _elements = [.. elements];

    /// <summary>The first part that is a T; an <see cref="EntityException"/> when there is none.</summary>
    public virtual T Get<T>() =>
        TryGet<T>(out var element) ? element : throw new EntityException(NotFoundMessage<T>());

    /// <inheritdoc />
    public virtual T[] GetAll<T>() => [.. _elements.OfType<T>()];

    /// <inheritdoc />
    public virtual bool TryGet<T>([MaybeNullWhen(false)] out T element) => TypeSearch.TryFirst(_elements, out element);

    /// <inheritdoc />
    public virtual object?[] GetAll() => [.. _elements];

    /// <summary>Appends the part, a null or a duplicate included.</summary>
    public virtual void Add(object? element) => _elements.Add(element);

    /// <summary>Removes the first occurrence of the part; nothing happens when it is absent.</summary>
    public virtual void Remove(object? element) => IdentityRemoval.RemoveFirst(_elements, element);

    internal static string NotFoundMessage<T>() => $"Element of type {typeof(T).Name} is not found!";
}
