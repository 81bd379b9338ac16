namespace Plumwick.Engine;

/// <summary>
/// The components that take part in one moment, sorted by execution order and then creation order. Changes made
/// while the moment runs (enabling, disabling, new components) are committed when the next run begins, so a
/// callback never invalidates the walk it is called from.
/// </summary>
internal sealed class MomentList(Moment moment)
{
    private static readonly Comparison<Component> Order = (a, b) =>
    {
        int byOrder = a.ExecutionOrder.CompareTo(b.ExecutionOrder);
        return byOrder != 0 ? byOrder : a.CreationNumber.CompareTo(b.CreationNumber);
    };

    private static readonly IComparer<Component> OrderComparer = Comparer<Component>.Create(Order);

    private readonly List<Component> _items = [];
    private readonly List<Component> _pending = [];
    private bool _hasRemovals;
    private readonly int _bit = (int)moment;

    public int Count => _items.Count;

    public void Add(Component component)
    {
        component.RegisteredMoments |= _bit;
        if ((component.ListedMoments & _bit) != 0)
            return;
        component.ListedMoments |= _bit;
        _pending.Add(component);
    }

    public void Remove(Component component)
    {
        if ((component.RegisteredMoments & _bit) == 0)
            return;
        component.RegisteredMoments &= ~_bit;
        _hasRemovals = true;
    }

    /// <summary>Commits the changes made since the last run and returns how many entries this run visits.</summary>
    public int BeginRun()
    {
        if (_hasRemovals)
        {
            _items.RemoveAll(Unlisted);
            _pending.RemoveAll(Unlisted);
            _hasRemovals = false;
        }
        if (_pending.Count > 0)
        {
            _pending.Sort(Order);
            foreach (var component in _pending)
            {
                int index = _items.BinarySearch(component, OrderComparer);
                _items.Insert(index < 0 ? ~index : index, component);
            }
            _pending.Clear();
        }
        return _items.Count;
    }

    /// <summary>The entry at an index of the current run, or null when it left the moment since the run began.</summary>
    public Component? At(int index)
    {
        var component = _items[index];
        return (component.RegisteredMoments & _bit) != 0 ? component : null;
    }

    private bool Unlisted(Component component)
    {
        if ((component.RegisteredMoments & _bit) != 0)
            return false;
        component.ListedMoments &= ~_bit;
        return true;
    }
}
