using Modules.Entities.Scripts;
using Plumwick.Content.Arena;
using Plumwick.Content.Art;
using Plumwick.Content.Art.Ui;
using Plumwick.Content.Countryballs;
using Plumwick.Content.Data;
using Plumwick.Content.Levels;
using Plumwick.Engine;
using Plumwick.Enums;
using Plumwick.GameEntities;

namespace Plumwick.Content.Composition;

/// <summary>
/// The templates the catalogs refer to by name, as an editor's assets refer to prefabs: "bombs/red" (a team colour's
/// bomb), "balls/enemy" (the enemy countryball) and "levels/NAME" (the arena built from data/levels/NAME.json). Each
/// is built once, the first time a catalog names it; an unknown name gives none. A tutorial arena's windows are drawn
/// with <paramref name="uiArt"/> when it is given.
/// </summary>
public sealed class CatalogTemplates(EngineRuntime runtime, ArtLibrary art, string dataDirectory, UiArtLibrary? uiArt = null)
{
    private readonly Dictionary<string, object> _built = new(StringComparer.Ordinal);
    private BombExplosion? _explosion;

    /// <summary>Templates on a runtime of their own, for loading the catalogs where no scene will copy them (checks, tools).</summary>
    public static CatalogTemplates Detached(string dataDirectory) => new(new EngineRuntime(), new ArtLibrary(), dataDirectory);

    /// <summary>The bomb template of a team colour ("bombs/red"); none for another name.</summary>
    public Bullet? Projectile(string name) =>
        Key(name, "bombs/") is { } key && Enum.TryParse<EntityColor>(key, ignoreCase: true, out var color) && Enum.IsDefined(color)
            ? Get(name, () => ProjectileTemplates.Bomb(runtime, art, color, _explosion ??= ProjectileTemplates.Explosion(runtime, art)))
            : null;

    /// <summary>The computer ball template an enemy is copied from ("balls/enemy"); none for another name.</summary>
    public VessaEntity? Enemy(string name) =>
        name == "balls/enemy"
            ? Get(name, () => EnemyBallBuilder.Template(runtime, art).GetComponent<VessaEntity>()!)
            : null;

    /// <summary>
    /// The arena template of a level file ("levels/meadow-islands"); none when no such file exists. A file that exists
    /// but is broken throws <see cref="CatalogException"/> naming it.
    /// </summary>
    public GameLevel? Level(string name)
    {
        if (Key(name, "levels/") is not { } key || key.Contains('/', StringComparison.Ordinal) || key.Contains('.', StringComparison.Ordinal))
            return null;
        var file = Path.Combine(dataDirectory, "levels", key + ".json");
        return File.Exists(file) ? Get(name, () => LevelTemplateBuilder.Build(runtime, art, key, LevelReader.Load(dataDirectory, key), uiArt)) : null;
    }

    private T Get<T>(string name, Func<T> build)
        where T : class
    {
        if (!_built.TryGetValue(name, out var template))
            _built[name] = template = build();
        return (T)template;
    }

    private static string? Key(string name, string folder) =>
        name.StartsWith(folder, StringComparison.Ordinal) && name.Length > folder.Length ? name[folder.Length..] : null;
}
