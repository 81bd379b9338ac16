using System.Diagnostics.CodeAnalysis;
using Plumwick.Engine;

namespace Modules.Entities.Scripts;

/// <summary>
/// An entity whose parts are set per object. The authored list is only the configuration: after loading, the bag is
/// built from it and every change goes to the bag. A failed <see cref="Get{T}"/> is logged with this component.
/// </summary>
public class VessaEntityBase : VessaEntity
{
    [Authored] private List<Component?> elements = [];
    private Entity? entity;

    /// <summary>The authored parts the bag is built from when the component is loaded.</summary>
    public List<Component?> Elements
    {
        get => elements;
        set => elements = value;
    }

    private Entity Bag => entity ?? throw new InvalidOperationException(
        $"{GetType().Name} on '{SceneObject.Name}' has no parts yet: its authored settings were never loaded.");

    /// <inheritdoc />
    public override T Get<T>()
    {
        try
        {
            return Bag.Get<T>();
        }
        catch (EntityException exception)
        {
            Runtime.Log.Error(exception.Message, this);
            throw;
        }
    }

    /// <inheritdoc />
    public override T[] GetAll<T>() => Bag.GetAll<T>();

    /// <inheritdoc />
    public override bool TryGet<T>([MaybeNullWhen(false)] out T element) => Bag.TryGet(out element);

    /// <inheritdoc />
    public override object?[] GetAll() => Bag.GetAll();

    /// <inheritdoc />
    public override void Add(object? element) => Bag.Add(element);

    /// <inheritdoc />
    public override void Remove(object? element) => Bag.Remove(element);

    /// <summary>Each load, and each copy of a template, gets its own bag of its own components.</summary>
    protected override void OnAfterLoad() => entity = new Entity(elements);
}
