using System.Collections;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Physics3D;

namespace Elementary;

/// <summary>
/// Lists the 3D colliders near a point, again and again: after a random wait between the two periods it asks the 3D
/// world for the colliders of its layers that overlap a sphere round <see cref="centerPoint"/>, keeps at most
/// <see cref="bufferCapacity"/> of them in a buffer made once, and raises <see cref="OnCollidersUpdated"/>. The first
/// scan comes after the first wait. The routine's handle is dropped only by <see cref="Stop"/>.
/// </summary>
public sealed class ColliderSensor : Component
{
    [Authored] public Transform? centerPoint;
    [Authored] public float radius;
    [Authored] public int layerMask;
    [Authored] public QueryTriggerInteraction triggerInteraction;
    [Authored] public float minScanPeriod = 0.1f;
    [Authored] public float maxScanPeriod = 0.2f;
    [Authored] public int bufferCapacity = 64;
    [Authored] public bool playOnAwake;
    private Collider3D?[] buffer = [];
    private int bufferSize;
    private Routine? coroutine;

    /// <summary>Raised after each scan.</summary>
    public event Action? OnCollidersUpdated;

    /// <summary>True from <see cref="Play"/> to <see cref="Stop"/>.</summary>
    public bool IsActive => coroutine is not null;

    /// <summary>Starts scanning, unless a scan routine is already held.</summary>
    public void Play() => coroutine ??= StartRoutine(Scan());

    /// <summary>Stops scanning; the last scan's colliders stay.</summary>
    public void Stop()
    {
        if (coroutine is null)
            return;
        StopRoutine(coroutine);
        coroutine = null;
    }

    /// <summary>Copies the last scan's colliders to the start of <paramref name="buffer"/>, which must hold them all.</summary>
    public void GetCollidersNonAlloc(Collider3D?[] buffer, out int size)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        if (buffer.Length < bufferSize)
            throw new ArgumentException($"The buffer holds {buffer.Length} colliders; the last scan found {bufferSize}.", nameof(buffer));
        Array.Copy(this.buffer, buffer, bufferSize);
        size = bufferSize;
    }

    /// <summary>Hands out the sensor's own buffer, which the next scan overwrites.</summary>
    public void GetCollidersUnsafe(out Collider3D?[] buffer, out int size)
    {
        buffer = this.buffer;
        size = bufferSize;
    }

    protected override void OnCreated()
    {
        ArgumentOutOfRangeException.ThrowIfNegative(bufferCapacity);
        buffer = new Collider3D?[bufferCapacity];
        if (playOnAwake)
            Play();
    }

    private IEnumerator Scan()
    {
        var world = PhysicsWorld3D.For(Runtime);
        while (true)
        {
            yield return Wait.Seconds(Runtime.Random.Range(minScanPeriod, maxScanPeriod));
            Array.Clear(buffer);
            var centre = centerPoint ?? throw new InvalidOperationException(
                $"{nameof(ColliderSensor)} on '{SceneObject.Name}' has no centre point set.");
            bufferSize = world.OverlapSphere(centre.Position, radius, buffer, layerMask, triggerInteraction);
            OnCollidersUpdated?.Invoke();
        }
    }
}
