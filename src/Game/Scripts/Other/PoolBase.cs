using System.Globalization;
using Plumwick.Engine;

namespace Plumwick.Other;

/// <summary>The shared set-up of the pools: a fixed number of inactive copies of a template under a container.</summary>
public abstract class PoolBase<T> : Component
    where T : Component
{
    [Authored] private SceneObject? _container;
    [Authored] private int _capacity = 10;

    /// <summary>Parent of the copies.</summary>
    public SceneObject? Container { get => _container; set => _container = value; }

    /// <summary>Number of copies.</summary>
    public int Capacity { get => _capacity; set => _capacity = value; }

    /// <summary>Fills the pool with copies of <paramref name="template"/>.</summary>
    public abstract void Initialize(T template);

    /// <summary>Makes the copies, inactive, named after the copy followed by its index.</summary>
    protected IEnumerable<T> MakeCopies(T template)
    {
        var container = _container ?? SceneObject;
        for (int i = 0; i < _capacity; i++)
        {
            var copy = Runtime.Instantiate(template.SceneObject, container, activate: false);
            copy.Name += i.ToString(CultureInfo.InvariantCulture);
            yield return copy.GetComponent<T>()
                ?? throw new InvalidOperationException($"The pool template '{template.SceneObject.Name}' lost its {typeof(T).Name}.");
        }
    }
}
