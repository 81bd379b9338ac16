using System.Collections.Concurrent;
using System.Reflection;

namespace Plumwick.Engine.Injection;

/// <summary>
/// One injection scope. Instances are bound under their own type or under interfaces and base classes; a lookup that
/// this scope cannot answer goes to the parent scope. Binding one type twice in a scope is an error, and a missing
/// binding throws <see cref="MissingBindingException"/> naming the missing type and the object that asked.
/// </summary>
public sealed class DiContainer
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> InjectedFields = new();
    private readonly Dictionary<Type, object> _bindings = [];

    /// <summary>A scope; <paramref name="parent"/> answers what this one does not.</summary>
    public DiContainer(DiContainer? parent = null) => Parent = parent;

    /// <summary>The enclosing scope, or null for the project scope.</summary>
    public DiContainer? Parent { get; }

    /// <summary>Binds an instance under <typeparamref name="TContract"/>.</summary>
    public void Bind<TContract>(TContract instance) where TContract : class => Bind(typeof(TContract), instance);

    /// <summary>Binds an instance under a contract type that it must be assignable to.</summary>
    public void Bind(Type contract, object instance)
    {
        ArgumentNullException.ThrowIfNull(instance);
        if (!contract.IsInstanceOfType(instance))
            throw new ArgumentException($"{instance.GetType().Name} cannot be bound as {contract.Name}: it is not one.");
        if (!_bindings.TryAdd(contract, instance))
            throw new InvalidOperationException($"{contract.Name} is already bound in this scope.");
    }

    /// <summary>True when this scope or a parent binds the type.</summary>
    public bool HasBinding(Type contract) => _bindings.ContainsKey(contract) || Parent?.HasBinding(contract) == true;

    /// <summary>The instance bound as T, here or in a parent scope.</summary>
    public T Resolve<T>(object? requester = null) where T : class => (T)Resolve(typeof(T), requester);

    /// <summary>The instance bound under a type, here or in a parent scope.</summary>
    public object Resolve(Type contract, object? requester = null) =>
        TryResolve(contract, out var instance) ? instance : throw new MissingBindingException(contract, Describe(requester));

    /// <summary>The instance bound under a type; false when no scope binds it.</summary>
    public bool TryResolve(Type contract, out object instance)
    {
        for (var scope = this; scope is not null; scope = scope.Parent)
        {
            if (scope._bindings.TryGetValue(contract, out instance!))
                return true;
        }
        instance = null!;
        return false;
    }

    /// <summary>Fills every <see cref="InjectAttribute"/> field of an object, its base classes' included.</summary>
    public void Inject(object target)
    {
        foreach (var field in InjectedFields.GetOrAdd(target.GetType(), FindInjectedFields))
        {
            if (TryResolve(field.FieldType, out var instance))
                field.SetValue(target, instance);
            else if (!field.GetCustomAttribute<InjectAttribute>()!.Optional)
                throw new MissingBindingException(field.FieldType, $"{Describe(target)} (field {field.Name})");
        }
    }

    /// <summary>Injects every component of an object and of everything below it, inactive ones included.</summary>
    public void InjectTree(SceneObject root)
    {
        foreach (var sceneObject in root.SelfAndDescendants())
        {
            foreach (var component in sceneObject.Components)
                Inject(component);
        }
    }

    /// <summary>
    /// Copies a template with injection: the copy is made inactive, every component is injected, then it is activated
    /// (unless <paramref name="activate"/> is false), so its enable callbacks already see their dependencies.
    /// </summary>
    public SceneObject Instantiate(SceneObject template, SceneObject? parent = null, bool activate = true)
    {
        var copy = template.Runtime.Instantiate(template, parent, activate: false);
        InjectTree(copy);
        if (activate)
            copy.SetActive(true);
        return copy;
    }

    /// <summary>Runs installers into this scope, in order.</summary>
    public void Install(IEnumerable<IInstaller> installers)
    {
        foreach (var installer in installers)
            installer.InstallBindings(this);
    }

    private static FieldInfo[] FindInjectedFields(Type type)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var fields = new List<FieldInfo>();
        for (var current = type; current is not null && current != typeof(object); current = current.BaseType)
            fields.AddRange(current.GetFields(flags).Where(f => f.IsDefined(typeof(InjectAttribute))));
        return fields.ToArray();
    }

    private static string Describe(object? requester) => requester switch
    {
        null => "the caller",
        Component component => $"{component.GetType().Name} on '{component.SceneObject.Name}'",
        _ => requester.GetType().Name,
    };
}
