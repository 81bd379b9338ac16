using System.Diagnostics.CodeAnalysis;
using Plumwick.Engine;

namespace Modules.Entities.Scripts;

/// <summary>
/// An entity that also searches child entities: its own parts first, then each child in order, depth-first. A
/// failed <see cref="Get{T}"/> is a plain exception and is not logged.
/// </summary>
public sealed class VessaEntityGroup : VessaEntityBase
{
    [Authored] private VessaEntity?[] entities = [];

    /// <summary>The child entities, in search order; empty slots are skipped.</summary>
    public VessaEntity?[] Entities
    {
        get => entities;
        set => entities = value;
    }

    /// <summary>The first part that is a T, own parts first, then each child in order; throws when none is.</summary>
    public override T Get<T>() =>
        TryGet<T>(out var element) ? element : throw new Exception(Entity.NotFoundMessage<T>());

    /// <summary>As <see cref="Get{T}"/>, but false and the default when none is; never throws.</summary>
    public override bool TryGet<T>([MaybeNullWhen(false)] out T element)
    {
        if (base.TryGet(out element))
            return true;
        foreach (var child in entities)
        {
            if (child is not null && child.TryGet(out element))
                return true;
        }
        element = default;
        return false;
    }

    /// <summary>Every own part that is a T, then at most the first one of each child.</summary>
    public override T[] GetAll<T>()
    {
        var found = new List<T>(base.GetAll<T>());
        foreach (var child in entities)
        {
            if (child is not null && child.TryGet<T>(out var element))
                found.Add(element);
        }
        return [.. found];
    }
}
