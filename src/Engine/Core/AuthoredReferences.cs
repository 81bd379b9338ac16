using System.Collections.Concurrent;
using System.Reflection;

namespace Plumwick.Engine;

/// <summary>
/// The one check over a component's authored references: every <see cref="AuthoredAttribute"/> field of a reference
/// type that is not declared nullable must be set by the time the component is first switched on (a template copy
/// made active, a loaded scene, an inactive copy that its installer has finished and activated). A field declared
/// nullable is optional and left alone.
/// </summary>
internal static class AuthoredReferences
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Required = new();

    /// <summary>Fails naming the component, its object and the first required field left unset.</summary>
    /// <exception cref="MissingAuthoredReferenceException">A required authored reference is unset.</exception>
    public static void Check(Component component)
    {
        foreach (var field in Required.GetOrAdd(component.GetType(), FindRequired))
        {
            if (field.GetValue(component) is null)
                throw new MissingAuthoredReferenceException(component, SettingName(field));
        }
    }

    // An authored auto-property's storage is named after the property: "<Body>k__BackingField" is the setting Body.
    private static string SettingName(FieldInfo field) =>
        field.Name.StartsWith('<') && field.Name.IndexOf('>', StringComparison.Ordinal) is > 1 and var end ? field.Name[1..end] : field.Name;

    private static FieldInfo[] FindRequired(Type type)
    {
        var nullability = new NullabilityInfoContext();
        return TemplateCopier.AuthoredFieldsOf(type)
            .Where(field => !field.FieldType.IsValueType && DeclaredNotNull(nullability, type, field))
            .ToArray();
    }

    // An auto-property's storage of a generic base's type parameter carries no nullability of its own; the property does.
    private static bool DeclaredNotNull(NullabilityInfoContext nullability, Type type, FieldInfo field)
    {
        var state = nullability.Create(field).WriteState;
        if (state == NullabilityState.Unknown && SettingName(field) is var name && name != field.Name
            && type.GetProperty(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic) is { } property)
            state = nullability.Create(property).WriteState;
        return state == NullabilityState.NotNull;
    }
}
