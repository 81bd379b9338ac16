using System.Numerics;
using GameElements;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Interfaces;
using Plumwick.Services;

namespace Plumwick.Other;

/// <summary>
/// Hands out the level's spawn points: at init the points are shuffled (when there are more than two), every enemy
/// is put on the next one in creation order and shown, and the points left wait for the player.
/// </summary>
public sealed class EnemySpawner : Component, IGameInitElement
{
    [Inject] private EnemyService _enemyService = null!;
    private readonly Queue<Transform> _pointsQueue = new();

    /// <summary>The level's spawn points, in authored order.</summary>
    [field: Authored] public List<Transform> SpawnPoints { get; set; } = [];

    /// <inheritdoc />
    /// <exception cref="InvalidOperationException">"Points is over": the level has fewer points than enemies.</exception>
    public void InitGame(IGameContext context)
    {
        IEnumerable<Transform> points = SpawnPoints;
        if (SpawnPoints.Count > 2)
            points = SpawnPoints.Select(point => (Point: point, Key: Runtime.Random.Range(0, int.MaxValue))).OrderBy(p => p.Key).Select(p => p.Point).ToList();
        foreach (var point in points)
            _pointsQueue.Enqueue(point);
        foreach (var enemy in _enemyService.GetEntities())
        {
            enemy.Get<IPositionInitializeComponent>().Initialize(GetFreePoint());
            enemy.SceneObject.SetActive(true);
        }
    }

    /// <summary>The position of the next free spawn point, which is taken.</summary>
    /// <exception cref="InvalidOperationException">"Points is over": every point is taken.</exception>
    public Vector3 GetFreePoint() =>
        _pointsQueue.TryDequeue(out var point) ? point.Position : throw new InvalidOperationException("Points is over");
}
