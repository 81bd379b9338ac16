/*
 * Reflects over a component class once and caches the result per type, so that registering a
 * component only tests flag bits to pick its frame lists.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Plumwick.Engine;

/// <summary>What the frame needs to know about a component class: its order and which moments it overrides.</summary>
internal sealed class ComponentKind
{
    private static readonly ConcurrentDictionary<Type, ComponentKind> Kinds = new();

    private ComponentKind(Type type)
    {
        // An order set on a base class counts too, as the attribute is inherited.
        ExecutionOrder = type.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? 0;
        if (Overrides(type, "OnFrame"))
            Moments |= Moment.Frame;
        if (Overrides(type, "OnAfterFrame"))
            Moments |= Moment.AfterFrame;
        if (Overrides(type, "OnPhysicsStep"))
            Moments |= Moment.PhysicsStep;
        if (Overrides(type, "OnFirstFrame"))
            Moments |= Moment.FirstFrame;
    }

    public int ExecutionOrder { get; }

    public Moment Moments { get; }

    public static ComponentKind Of(Type type) => Kinds.GetOrAdd(type, static t => new ComponentKind(t));

    /// <summary>
    /// Reflection returns the most derived version, so an override in an intermediate base class
    /// also counts; only Component's own method means no override.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)
            ?.DeclaringType != typeof(Component);
}
