/*
 * Holds a context's services in one flat list: groups are opened on the way in and on the way out
 * by the same depth-first walk, so the list holds their members and not the groups. Lookups scan
 * that list from the front, so the earliest registered match wins.
 */
using System.Diagnostics.CodeAnalysis;
using Modules.Internal;
using Plumwick.Engine;

namespace GameElements;

/// <summary>The services of one context in registration order; duplicates and empty entries are kept.</summary>
internal sealed class ServiceContext(Log? log)
{
    private readonly List<object?> services = [];

    /// <summary>
    /// Hands out the live list itself, so a caller sees later changes and can make its own.
    /// </summary>
    public List<object?> GetAllServices() => services;

    public void AddService(object? service)
    {
        if (service is not null)
            GroupExpansion.Walk<object>(service, OpenGroup, services.Add, log);
    }

    public void RemoveService(object? service)
    {
        // Opens the group again at this moment, so what goes is what it lists now; a null member
        // takes out the first null entry.
        if (service is not null)
            GroupExpansion.Walk<object>(service, OpenGroup, s => IdentityRemoval.RemoveFirst(services, s), log);
    }

    public T GetService<T>() =>
        TryGetService<T>(out var service) ? service : throw NotFound(typeof(T));

    public object GetService(Type type) =>
        TryGetService(type, out var service) ? service : throw NotFound(type);

    public bool TryGetService<T>([MaybeNullWhen(false)] out T service) => TypeSearch.TryFirst(services, out service);

    public bool TryGetService(Type type, [NotNullWhen(true)] out object? service)
    {
        service = services.Find(type.IsInstanceOfType);
        return service is not null;
    }

    /// <summary>
    /// A group whose GetServices gives null counts as an empty group; passing the null on would
    /// make the walk add the group itself as a service.
    /// </summary>
    private static IEnumerable<object?>? OpenGroup(object? service) =>
        service is IGameServiceGroup group ? group.GetServices() ?? [] : null;

    private static Exception NotFound(Type type) => new($"Service {type.Name} is not found!");
}
