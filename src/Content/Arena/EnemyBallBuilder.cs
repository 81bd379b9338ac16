using GameElements.Vessa;
using Modules.Entities.Scripts;
using Plumwick.Content.Art;
using Plumwick.Content.Countryballs;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Mechanics;
using Plumwick.StateMachine.States;

namespace Plumwick.Content.Arena;

/// <summary>
/// The computer ball: the enemy countryball with its behaviour in place of input. The timings keep a crowd busy
/// (short walks in every direction with pauses between, a throw every few seconds, half of them aimed at the nearest
/// ball) while leaving the player time to answer, and three hits of a start weapon finish one.
/// </summary>
public static class EnemyBallBuilder
{
    /// <summary>Shortest and longest period of one walk or rest, in seconds.</summary>
    public static readonly (float Min, float Max) WalkSeconds = (0.8f, 1.8f);

    /// <summary>Shortest and longest interval between throws, in seconds.</summary>
    public static readonly (float Min, float Max) ThrowSeconds = (2.5f, 4.5f);

    /// <summary>Percent of throws aimed at the nearest ball; the rest go in a random direction.</summary>
    public const float AimedPercent = 50f;

    /// <summary>The health a computer ball starts play with.</summary>
    public const int Health = 75;

    /// <summary>Builds the template.</summary>
    public static SceneObject Template(EngineRuntime runtime, ArtLibrary art)
    {
        var root = CountryballTemplates.Enemy(runtime, art);
        var entity = root.GetComponent<VessaEntity>()!;
        var move = root.AddComponent<MoveState>();
        move.Entity = entity;
        move.Rigidbody = root.GetComponent<Rigidbody2D>()!;
        (move.MinTime, move.MaxTime) = WalkSeconds;
        var shoot = root.AddComponent<ShootState>();
        shoot.Entity = entity;
        (shoot.MinTime, shoot.MaxTime) = ThrowSeconds;
        shoot.EntityChance = AimedPercent;
        var health = root.AddComponent<HealthInitializeState>();
        health.Value = Health;
        health.HealthBehaviour = root.GetComponent<StatsInitializer>()!.Health;
        // Health after the stats: play starts with the authored health whatever the hat gave.
        root.GetComponent<KelmGameElementGroup>()!.GameElements.AddRange([move, shoot, health]);
        return root;
    }
}
