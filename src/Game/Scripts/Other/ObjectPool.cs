using System.Diagnostics.CodeAnalysis;

namespace Plumwick.Other;

/// <summary>
/// A fixed set of copies: taking one finds the first copy whose own object is inactive (the caller activates it),
/// and deactivating a copy gives it back.
/// </summary>
public class ObjectPool<T> : PoolBase<T>
    where T : Plumwick.Engine.Component
{
    private readonly List<T> _pool = [];

    /// <inheritdoc />
    public override void Initialize(T template) => _pool.AddRange(MakeCopies(template));

    /// <summary>The first free copy; false when every copy is out.</summary>
    public bool TryGetObject([MaybeNullWhen(false)] out T pooled)
    {
        foreach (var copy in _pool)
        {
            if (!copy.SceneObject.ActiveSelf)
            {
                pooled = copy;
                return true;
            }
        }
        pooled = null;
        return false;
    }

    /// <summary>Every copy, in creation order.</summary>
    public IReadOnlyList<T> GetAll() => _pool;
}
