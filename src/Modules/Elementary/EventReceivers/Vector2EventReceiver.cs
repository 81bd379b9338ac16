using System.Numerics;
using Plumwick.Engine;

namespace Elementary;

/// <summary>Carries a direction or a position from whoever calls it to whoever listens.</summary>
public class Vector2EventReceiver : Component
{
    /// <summary>The relay's callbacks, called in subscription order by <see cref="Call"/>.</summary>
    public event Action<Vector2>? Event;

    /// <summary>Raises the relay with a 2D vector, synchronously; with no callbacks it does nothing.</summary>
    public void Call(Vector2 value) => Event?.Invoke(value);
}
