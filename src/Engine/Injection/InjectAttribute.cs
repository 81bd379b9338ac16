namespace Plumwick.Engine.Injection;

/// <summary>Marks a field that the container fills when it injects the object.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>When true a missing binding leaves the field as it is instead of failing.</summary>
    public bool Optional { get; init; }
}
