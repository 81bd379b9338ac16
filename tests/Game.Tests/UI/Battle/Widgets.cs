/*
 * Builds small stand-alone pieces that UI test fixtures assemble: sprites, labels, images,
 * buttons, canvas groups, countryball entities and battle settings. The widget helpers create a
 * child object through the parent's own runtime and return the component added to it, so a caller
 * needs no separate runtime. Balls take a different route: a template is wired part by part,
 * copied with Instantiate, and the copy is returned. Levels reuses that route for its enemy
 * template.
 */
using Modules.Entities.Scripts;
using Plumwick.Components;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.UI;
using Plumwick.Mechanics;
using Image = Plumwick.Engine.UI.Image;

namespace Plumwick.Tests.UI.Battle;

/// <summary>Plain widgets and named balls for the battle screens' fixtures.</summary>
internal static class Widgets
{
    /// <summary>
    /// Static and created once, so a fixture and its assertions refer to the same sprite object.
    /// </summary>
    public static readonly Sprite Full = SpriteOf("full");
    public static readonly Sprite Empty = SpriteOf("empty");

    /// <summary>
    /// Makes a new texture and sprite on each call; two calls with one name still give two separate
    /// objects.
    /// </summary>
    public static Sprite SpriteOf(string name) => new(new Texture(name, 1, 1), new RectangleRegion(0, 0, 1, 1), new(0.5f, 0.5f), 100);

    public static Label Label(SceneObject parent, string name) => parent.Runtime.CreateObject(name, parent).AddComponent<Label>();

    public static Image Image(SceneObject parent, string name) => parent.Runtime.CreateObject(name, parent).AddComponent<Image>();

    public static Button Button(SceneObject parent, string name)
    {
        // The image comes first because the button is added to the image's scene object and then
        // needs that image as its target graphic.
        var image = Image(parent, name);
        var button = image.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        return button;
    }

    public static CanvasGroup Group(SceneObject sceneObject) => sceneObject.AddComponent<CanvasGroup>();

    /// <summary>
    /// All three flags must agree, and the alpha comparison is exact: a group still fading in at
    /// 0.99 counts as not open.
    /// </summary>
    public static bool IsOpen(CanvasGroup group) => group.Alpha == 1f && group.Interactable && group.BlocksRaycasts;

    /// <summary>A countryball entity holding an identifier and a name, made as a template copy is.</summary>
    public static VessaEntity Ball(EngineRuntime runtime, string id, string name, int bombs = 3)
    {
        var template = runtime.CreateTemplate("Ball " + id);
        var entity = template.AddComponent<VessaEntityBase>();
        var idPart = template.AddComponent<EntityID>();
        idPart.Receiver = template.AddComponent<global::Elementary.EventReceiver_String>();
        var namePart = template.AddComponent<EntityName>();
        namePart.Receiver = template.AddComponent<global::Elementary.EventReceiver_String>();
        var stats = template.AddComponent<StatsCounter>();
        stats.HatDataEventReceiver = template.AddComponent<Plumwick.Elementary.HatDataEventReceiver>();
        stats.WeaponDataEventReceiver = template.AddComponent<Plumwick.Elementary.WeaponDataEventReceiver>();
        stats.PlayerStats = new Plumwick.GameEntities.PlayerStats { BulletsCount = bombs };
        stats.HatDataEventReceiver = template.AddComponent<Plumwick.Elementary.HatDataEventReceiver>();
        stats.WeaponDataEventReceiver = template.AddComponent<Plumwick.Elementary.WeaponDataEventReceiver>();
        // The parts are listed on the entity before the copy is made, since the copy's Get calls
        // below look them up.
        entity.Elements = [idPart, namePart, stats];
        var ball = runtime.Instantiate(template).GetComponent<VessaEntity>()!;
        // The id and name are written to the copy, not to the template it came from.
        ball.Get<EntityID>().Value = id;
        ball.Get<EntityName>().Value = name;
        return ball;
    }

    /// <summary>Clicks a button as a pointer would.</summary>
    public static void Click(Button button) => button.OnPointerClick(new PointerEventData(0, System.Numerics.Vector2.Zero));

    /// <summary>A revive offer that offers nothing.</summary>
    public sealed class NoOffer : Plumwick.Services.IReviveOffer
    {
        /// <summary>
        /// Empty accessors discard the subscriber, so Continued can never reach a listener, even
        /// after StartRevive.
        /// </summary>
        public event Action? Continued
        {
            add { }
            remove { }
        }

        public void StartRevive()
        {
        }
    }

    /// <summary>A division's battle settings with what the payout reads; the level and enemy templates are bare.</summary>
    public static Plumwick.ScriptableObjects.LevelsDataCollection Levels(EngineRuntime runtime, Plumwick.Enums.Divisions division,
        Dictionary<int, int> rewards, Dictionary<int, int> scores, int moneyForKills, int scoresForKills, int scoresForLose)
    {
        var level = runtime.CreateTemplate("Level").AddComponent<Plumwick.GameEntities.GameLevel>();
        var enemies = new Plumwick.ScriptableObjects.EnemyData(Ball(runtime, "template", "Enemy"), 2);
        // The dictionary holds one entry, for the given division; a test that looks up another
        // division finds no settings.
        return new(new Dictionary<Plumwick.Enums.Divisions, Plumwick.ScriptableObjects.LevelData>
        {
            [division] = new(rewards, scores, moneyForKills, scoresForKills, scoresForLose, 1, level, enemies),
        });
    }
}
