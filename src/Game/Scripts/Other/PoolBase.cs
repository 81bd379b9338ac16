using System.Globalization;
using Plumwick.Engine;

namespace Plumwick.Other;

/// <summary>The shared set-up of the pools: a fixed number of inactive copies of a template under a container.</summary>
public abstract class PoolBase<T> : Component
    where T : Component
{
    /// <summary>Parent of the copies.</summary>
    [field: Authored] public SceneObject? Container { get; set; }

    /// <summary>Number of copies.</summary>
    [field: Authored] public int Capacity { get; set; } = 10;

    /// <summary>Fills the pool with copies of <paramref name="template"/>.</summary>
    public abstract void Initialize(T template);

    /// <summary>Makes the copies, inactive, named after the copy followed by its index.</summary>
    protected IEnumerable<T> MakeCopies(T template)
    {
        var container = Container ?? SceneObject;
        for (int i = 0; i < Capacity; i++)
        {
            var copy = Runtime.Instantiate(template.SceneObject, container, activate: false);
            copy.Name += i.ToString(CultureInfo.InvariantCulture);
            yield return copy.GetComponent<T>()
                ?? throw new InvalidOperationException($"The pool template '{template.SceneObject.Name}' lost its {typeof(T).Name}.");
        }
    }
}
