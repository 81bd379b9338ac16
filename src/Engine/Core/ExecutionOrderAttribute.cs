namespace Plumwick.Engine;

/// <summary>
/// Sets when a component class runs within each moment of the frame: lower numbers first (default 0), then creation order.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    /// <summary>The order number.</summary>
    public int Order { get; } = order;
}
