using System.Diagnostics.CodeAnalysis;

namespace Modules.Entities.Scripts;

/// <summary>An ordered bag of parts found by type: a part is a T when its class is T, derives from T or implements T.</summary>
public interface IEntity
{
    /// <summary>The first part that is a T; throws when there is none.</summary>
    T Get<T>();

    /// <summary>A new array of every part that is a T, in order.</summary>
    T[] GetAll<T>();

    /// <summary>The first part that is a T, or false and the default; never throws.</summary>
    bool TryGet<T>([MaybeNullWhen(false)] out T element);

    /// <summary>A new array of every part, duplicates and empty entries included.</summary>
    object?[] GetAll();

    /// <summary>Appends a part; nulls and duplicates are kept.</summary>
    void Add(object? element);

    /// <summary>Removes the first entry that is the very part given (by identity); an absent part changes nothing.</summary>
    void Remove(object? element);
}
