namespace Plumwick.Engine;

/// <summary>A required authored reference that a template or scene left unset: which component, on which object, which field.</summary>
public sealed class MissingAuthoredReferenceException : InvalidOperationException
{
    /// <summary>Names the component's type, its object and the field.</summary>
    public MissingAuthoredReferenceException(Component component, string field)
        : base($"{component.GetType().Name} on '{component.SceneObject.Name}' has no {field} set.")
    {
        ComponentType = component.GetType();
        ObjectName = component.SceneObject.Name;
        Field = field;
    }

    /// <summary>The component's type.</summary>
    public Type ComponentType { get; }

    /// <summary>The name of the component's object.</summary>
    public string ObjectName { get; }

    /// <summary>The field left unset.</summary>
    public string Field { get; }
}
