using System.Diagnostics.CodeAnalysis;
using Modules.Entities.Scripts;

namespace Plumwick.Other;

/// <summary>The battle's countryballs by identifier: damage, deaths and the kill feed name balls, this finds them.</summary>
public sealed class EntityDatabase
{
    private readonly Dictionary<string, VessaEntity> _entities = [];

    /// <summary>Adds a ball under the identifier it already holds.</summary>
    /// <exception cref="InvalidOperationException">The ball has no identifier yet.</exception>
    /// <exception cref="ArgumentException">Another ball holds the same identifier.</exception>
    public void Add(VessaEntity entity)
    {
        var id = entity.Get<EntityID>().Value
            ?? throw new InvalidOperationException($"The countryball '{entity.SceneObject.Name}' has no identifier yet.");
        _entities.Add(id, entity);
    }

    /// <summary>The ball of <paramref name="id"/>; null for a null identifier.</summary>
    /// <exception cref="InvalidOperationException">"Wrong ID": no ball holds the identifier.</exception>
    public VessaEntity? Get(string? id) =>
        id is null ? null : TryGet(id, out var entity) ? entity : throw new InvalidOperationException("Wrong ID");

    /// <summary>Whether a ball holds <paramref name="id"/>; never throws.</summary>
    public bool TryGet(string? id, [NotNullWhen(true)] out VessaEntity? entity)
    {
        entity = null;
        return id is not null && _entities.TryGetValue(id, out entity);
    }
}
