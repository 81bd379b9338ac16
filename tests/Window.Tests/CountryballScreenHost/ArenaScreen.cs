using System.Globalization;
using System.Numerics;
using GameElements.Vessa;
using Modules.Entities.Scripts;
using Plumwick.Content.Arena;
using Plumwick.Content.Art;
using Plumwick.Content.Art.Ui;
using Plumwick.Content.Composition;
using Plumwick.Content.Countryballs;
using Plumwick.Content.Data;
using Plumwick.Content.Levels;
using Plumwick.Content.Ui;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Rendering;
using Plumwick.Enums;
using Plumwick.Interfaces;
using Plumwick.Save;
using Plumwick.Services;

namespace Plumwick.Tests.CountryballScreen;

/// <summary>
/// The player's ball alone on the meadow with the battle's sticks, controls and following camera, for trying the
/// controls with real input. Four times a second it writes where the ball is and how many bombs are in flight.
/// </summary>
public static class ArenaScreen
{
    /// <summary>The scene's name.</summary>
    public const string SceneName = "Arena";

    /// <summary>The start of every report line, followed by the ball's x and y and the bombs in flight.</summary>
    public const string ReportPrefix = "Arena: player at";

    /// <summary>Builds the scene, keeping its settings record in <paramref name="saves"/>.</summary>
    public static void Build(EngineRuntime runtime, string saves)
    {
        var (art, catalogs, camera, sky) = MeadowSet.Build(runtime, new Vector2(0, -1.5f), 9f, "Iron");

        var battle = runtime.CreateObject("Battle");
        var context = battle.AddComponent<KelmGameContext>();
        var scene = battle.AddComponent<SceneContext>();
        var stage = BallStage.Build(runtime, catalogs.Colors, context, scene, [new StagedBall(
            CountryballTemplates.Player(runtime, art), Vector2.Zero, "Player", catalogs.Countries.Get(Countries.USA)!,
            catalogs.Emotions.Get(EmotionTypes.Default)!, catalogs.Hats.Get(HatTypes.None)!, catalogs.Weapons.Get(WeaponTypes.LightGun1)!,
            EntityColor.Blue)]);
        var player = stage.Balls[0];
        var sticks = BattleSticksBuilder.Build(new UiBuilder(runtime, new UiArtLibrary()));
        var saveSystem = new SaveSystem(saves, FileNamesContainer.ForGameFiles());
        var layouts = new JoystickService(JoystickTypes.Circle, new SettingsSaveData(JoystickTypes.Circle, false, false), saveSystem);
        scene.Installers.Add(new ArenaInstaller(player, saveSystem, layouts));
        context.GameElements.AddRange(PlayerControlsBuilder.Build(runtime, sticks.Move, sticks.Shoot, player));
        context.GameElements.AddRange(BattleCameraBuilder.Build(runtime, camera, sky));
        var reporter = runtime.CreateObject("Reporter").AddComponent<Reporter>();
        reporter.Player = player;
        reporter.Stage = stage;
    }

    private sealed class ArenaInstaller(VessaEntity player, SaveSystem saves, JoystickService layouts) : IInstaller
    {
        public void InstallBindings(DiContainer container)
        {
            container.Bind(new CharacterService(player));
            container.Bind(saves);
            container.Bind(layouts);
        }
    }

    private sealed class Reporter : Component
    {
        private const float Period = 0.25f;
        private double _next;

        public VessaEntity? Player { get; set; }

        public BallStage? Stage { get; set; }

        protected override void OnFrame()
        {
            if (Player is null || Stage is null || Time.TimeSinceStart < _next)
                return;
            _next = Time.TimeSinceStart + Period;
            var at = Player.Get<IVisual>().Transform.Position;
            int bombs = Stage.Pools.GetAll().Count(b => b.SceneObject.ActiveSelf);
            Runtime.Log.Info(string.Create(CultureInfo.InvariantCulture, $"{ReportPrefix} {at.X:F2} {at.Y:F2}, bombs {bombs}"));
        }
    }
}
