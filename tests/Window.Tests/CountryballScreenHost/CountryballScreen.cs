using Plumwick.Content.Composition;
using System.Globalization;
using System.Numerics;
using GameElements.Vessa;
using Plumwick.Content.Art;
using Plumwick.Content.Countryballs;
using Plumwick.Content.Data;
using Plumwick.Content.Levels;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Rendering;
using Plumwick.Enums;
using Plumwick.GameEntities;
using Plumwick.Interfaces;
using Plumwick.ScriptableObjects;

namespace Plumwick.Tests.CountryballScreen;

/// <summary>Five countryballs on the meadow's main island; the second throws a bomb over the third, and the scene freezes.</summary>
public static class CountryballScreen
{
    /// <summary>The scene's name.</summary>
    public const string SceneName = "Countryballs";

    /// <summary>Written once the pose is held.</summary>
    public const string PosedMessage = "Countryballs posed";

    /// <summary>Where the camera looks.</summary>
    public static readonly Vector2 View = new(0, -3f);

    /// <summary>Half the height of the view in world units.</summary>
    public const float ViewHalfHeight = 4f;

    /// <summary>The balls, left to right: where they stand and what they wear.</summary>
    public static readonly (float X, Countries Country, EmotionTypes Face, HatTypes Hat, WeaponTypes Weapon, Vector2 Aim)[] Balls =
    [
        (-5.2f, Countries.France, EmotionTypes.Default, HatTypes.Crown, WeaponTypes.RocketLauncher, new(1, 0.2f)),
        (-2.6f, Countries.Japan, EmotionTypes.Angry, HatTypes.Cowboy, WeaponTypes.LightGun3, new(1, 1.1f)),
        (0f, Countries.Brazil, EmotionTypes.Evil, HatTypes.None, WeaponTypes.LightSniperRifle, new(-1, 0.3f)),
        (2.6f, Countries.Germany, EmotionTypes.Doubt, HatTypes.Fez, WeaponTypes.LightGun5, new(-1, 0.1f)),
        (5.2f, Countries.USA, EmotionTypes.Serious, HatTypes.BaseballCap, WeaponTypes.LightGun1, new(-1, 0.5f)),
    ];

    /// <summary>The ball that throws.</summary>
    public const int Thrower = 1;

    /// <summary>Builds the scene.</summary>
    public static void Build(EngineRuntime runtime)
    {
        var (art, catalogs, _, _) = MeadowSet.Build(runtime, View, ViewHalfHeight, "Emerald");

        var battle = runtime.CreateObject("Battle");
        var context = battle.AddComponent<KelmGameContext>();
        var scene = battle.AddComponent<SceneContext>();
        var player = CountryballTemplates.Player(runtime, art);
        var enemy = CountryballTemplates.Enemy(runtime, art);
        var stage = BallStage.Build(runtime, catalogs.Colors, context, scene, Balls.Select((b, i) => new StagedBall(
            i == Thrower ? player : enemy, new Vector2(b.X, View.Y), b.Country.ToString(),
            catalogs.Countries.Get(b.Country)!, catalogs.Emotions.Get(b.Face)!, catalogs.Hats.Get(b.Hat)!, catalogs.Weapons.Get(b.Weapon)!,
            (EntityColor)(i * 2 % 9))));
        runtime.CreateObject("Pose").AddComponent<Pose>().Stage = stage;
    }

    /// <summary>Aims every ball, makes the thrower throw, and freezes time while the bomb is high in the air.</summary>
    private sealed class Pose : Component
    {
        private const float AimAt = 1f;
        private const float FreezeAfterThrow = 0.3f;
        private double _thrownAt = -1;
        private bool _frozen;
        private bool _announced;
        private Bullet? _bomb;

        public BallStage? Stage { get; set; }

        protected override void OnFrame()
        {
            if (_frozen && !_announced)
            {
                // A frame with the pose has been drawn since it was frozen.
                _announced = true;
                Runtime.Log.Info(PosedMessage);
            }
            if (Stage is null || Time.TimeSinceStart < AimAt || Time.TimeScale == 0)
                return;
            if (_thrownAt < 0)
            {
                for (int i = 0; i < Balls.Length; i++)
                    Stage.Balls[i].Get<IRotateComponent>().Rotate(Balls[i].Aim);
                Stage.Balls[Thrower].Get<IShootComponent>().Shoot(Balls[Thrower].Aim);
                _bomb = Stage.Pools.GetAll().First(b => b.SceneObject.ActiveSelf);
                _thrownAt = Time.TimeSinceStart;
                return;
            }
            if (Time.TimeSinceStart - _thrownAt < FreezeAfterThrow)
                return;
            Time.TimeScale = 0;
            for (int i = 0; i < Balls.Length; i++)
                Report("ball " + i, Stage.Balls[i].Get<IVisual>().Transform.Position);
            Report("bomb", _bomb!.Transform.Position);
            _frozen = true;
        }

        // World positions, for the test to find things on the screen.
        private void Report(string what, Vector3 at) =>
            Runtime.Log.Info(string.Create(CultureInfo.InvariantCulture, $"{what} at {at.X:F3} {at.Y:F3}"));
    }
}
