using Modules.Entities.Scripts;
using Plumwick.Content.Art;
using Plumwick.Engine;
using Plumwick.Mechanics;

namespace Plumwick.Content.Countryballs;

/// <summary>
/// The menu's showcase ball: the looks of a battle ball with its four change parts, a blink that follows every flag
/// and face change (the menu registers it), and the stats the shop's panel shows. It neither moves nor fights.
/// </summary>
internal static class ShowcaseBall
{
    public static SceneObject Build(EngineRuntime runtime, ArtLibrary art)
    {
        var root = runtime.CreateTemplate("Showcase");
        var relays = new BallRelays(root);
        var body = runtime.CreateObject("Body", root);
        var looks = new BallLooks(runtime, art, body, relays);
        var blink = looks.AddBlink<Blinking>(root, art);
        blink.CountryballDataEventReceiver = relays.Flag;
        blink.EmotionsDataEventReceiver = relays.Face;
        blink.EmotionsView = looks.Face;
        var stats = root.AddComponent<StatsCounter>();
        stats.HatDataEventReceiver = relays.Hat;
        stats.WeaponDataEventReceiver = relays.Weapon;
        stats.PlayerStats = CountryballTemplates.BaseStats;
        var entity = root.AddComponent<VessaEntityBase>();
        entity.Elements = [.. BallFacade.AddLooks(root, relays), stats, blink];
        return root;
    }
}
