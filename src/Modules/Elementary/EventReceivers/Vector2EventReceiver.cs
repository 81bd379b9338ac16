using System.Numerics;
using Plumwick.Engine;

namespace Elementary;

/// <summary>Carries a direction or a position from whoever calls it to whoever listens.</summary>
public class Vector2EventReceiver : Component
{
    public event Action<Vector2>? Event;

    public void Call(Vector2 value) => Event?.Invoke(value);
}
