using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Plumwick.Engine;

/// <summary>
/// Copies a template tree the way an editor copies a prefab: objects, transforms and components are recreated, each
/// component's <see cref="AuthoredAttribute"/> fields are copied, references into the template are redirected to the
/// copy's own, and everything else starts fresh. A copier is reused from copy to copy (see <see cref="Clear"/>), so
/// that copying a bomb's explosion at every throw does not grow a new map each time.
/// </summary>
internal sealed class TemplateCopier
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> AuthoredFields = new();
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> AllFields = new();

    private readonly Dictionary<object, object> _map = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> _components = [];
    private readonly EngineRuntime _runtime;

    public TemplateCopier(EngineRuntime runtime) => _runtime = runtime;

    /// <summary>The components of the last copy with their sources, in copy order; emptied by <see cref="Clear"/>.</summary>
    public IReadOnlyList<(Component Source, Component Copy)> Components => _components;

    /// <summary>Copies the tree under <paramref name="template"/>; the copy is a detached, inactive root.</summary>
    public SceneObject Copy(SceneObject template)
    {
        Clear();
        var root = CopyObject(template, null, _components);
        foreach (var (source, copy) in _components)
            CopyAuthoredFields(source, copy);
        return root;
    }

    /// <summary>Forgets the last copy (keeping the room it took), so that it holds on to none of its objects.</summary>
    public void Clear()
    {
        _map.Clear();
        _components.Clear();
    }

    private SceneObject CopyObject(SceneObject source, SceneObject? parent, List<(Component, Component)> components)
    {
        var copy = new SceneObject(_runtime, source.Name, isTemplateRoot: parent is null);
        if (!source.ActiveSelf)
            copy.SetActive(false);
        copy.Layer = source.Layer;
        copy.Transform.CopyLocalFrom(source.Transform);
        _map[source] = copy;
        _map[source.Transform] = copy.Transform;
        if (parent is not null)
            copy.Transform.SetParent(parent.Transform, keepWorldPlacement: false);

        foreach (var component in source.Components)
        {
            var clone = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            copy.AddComponent(clone);
            clone.Enabled = component.Enabled;
            _map[component] = clone;
            components.Add((component, clone));
        }
        foreach (var child in source.Transform.Children)
            CopyObject(child.SceneObject, copy, components);
        return copy;
    }

    private void CopyAuthoredFields(object source, object target)
    {
        foreach (var field in AuthoredFieldsOf(source.GetType()))
            field.SetValue(target, Redirect(field.GetValue(source)));
    }

    private object? Redirect(object? value)
    {
        switch (value)
        {
            case null:
                return null;
            case SceneObject or Transform or Component:
                return _map.TryGetValue(value, out var mapped) ? mapped : value;
            case string:
                return value;
            case Array array:
                var copy = Array.CreateInstance(array.GetType().GetElementType()!, array.Length);
                for (int i = 0; i < array.Length; i++)
                    copy.SetValue(Redirect(array.GetValue(i)), i);
                return copy;
            case IList list when value.GetType().IsGenericType
                                 && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var newList = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list)
                    newList.Add(Redirect(item));
                return newList;
        }
        var type = value.GetType();
        if (type.IsValueType || !type.IsDefined(typeof(SerializableAttribute), false) || value is Delegate)
            return value;
        // A plain authored record is owned by its component: each copy gets its own.
        var clone = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in AllFields.GetOrAdd(type, FindAllFields))
            field.SetValue(clone, Redirect(field.GetValue(value)));
        return clone;
    }

    /// <summary>The <see cref="AuthoredAttribute"/> fields of a component type and its bases.</summary>
    public static FieldInfo[] AuthoredFieldsOf(Type type) => AuthoredFields.GetOrAdd(type, FindAuthoredFields);

    private static FieldInfo[] FindAuthoredFields(Type type) =>
        FieldsUpTo(type).Where(f => f.IsDefined(typeof(AuthoredAttribute))).ToArray();

    // A copied record's events and runtime-only fields start empty, like a component's.
    private static FieldInfo[] FindAllFields(Type type) =>
        FieldsUpTo(type).Where(f => !f.IsDefined(typeof(NonSerializedAttribute)) && !typeof(Delegate).IsAssignableFrom(f.FieldType)).ToArray();

    private static IEnumerable<FieldInfo> FieldsUpTo(Type? type)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (; type is not null && type != typeof(object) && type != typeof(Component); type = type.BaseType)
        {
            foreach (var field in type.GetFields(flags))
                yield return field;
        }
    }
}
