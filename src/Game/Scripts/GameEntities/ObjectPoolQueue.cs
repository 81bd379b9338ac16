using System.Diagnostics.CodeAnalysis;
using Plumwick.Engine;
using Plumwick.Other;

namespace Plumwick.GameEntities;

/// <summary>A pool that hands its copies out first in, first out, and takes back whatever is returned.</summary>
public sealed class ObjectPoolQueue<T> : PoolBase<T>
    where T : Component
{
    private readonly Queue<T> _pool = new();

    /// <inheritdoc />
    public override void Initialize(T template)
    {
        foreach (var copy in MakeCopies(template))
            _pool.Enqueue(copy);
    }

    /// <summary>The copy at the head of the queue; false, not an error, when the queue is empty.</summary>
    public bool TryGetObject([MaybeNullWhen(false)] out T pooled) => _pool.TryDequeue(out pooled);

    /// <summary>Puts <paramref name="element"/> at the end of the queue.</summary>
    public void ReturnElement(T element) => _pool.Enqueue(element);

    /// <summary>The queued copies, head first.</summary>
    public IReadOnlyCollection<T> GetAll() => _pool;
}
