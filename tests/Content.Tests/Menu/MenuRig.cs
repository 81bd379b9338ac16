using System.Collections;
using System.Reflection;
using GameElements;
using Plumwick.Content.Art;
using Plumwick.Content.Art.Ui;
using Plumwick.Content.Composition;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.MenuScene;
using Plumwick.Save;
using Plumwick.StringFields;

namespace Plumwick.Tests.Menu;

/// <summary>The menu tests: they run one after another, sharing the drawn art.</summary>
[CollectionDefinition(Name)]
public sealed class MenuCollection
{
    public const string Name = "Menu";
}

/// <summary>
/// One run of the whole game on a manual clock over a data directory: the real composition, scenes and records. A
/// second rig over the same directory is a restart of the executable.
/// </summary>
internal sealed class MenuRig
{
    public MenuRig(string dataDirectory)
    {
        DataDirectory = dataDirectory;
        Project = GameComposition.Compose(Host.Runtime, dataDirectory, SharedArt, SharedUiArt);
    }

    // Drawn once for all menu tests, which run one after another in their collection.
    private static readonly ArtLibrary SharedArt = new();
    private static readonly UiArtLibrary SharedUiArt = new();

    public HeadlessHost Host { get; } = new(1f / 60, seed: 3);

    public EngineRuntime Runtime => Host.Runtime;

    public DiContainer Project { get; }

    public string DataDirectory { get; }

    public SaveSystem Saves => Project.Resolve<SaveSystem>();

    public string Scene => Runtime.Scenes.Current!.Name;

    /// <summary>A new directory holding a player who has won the tutorial battle, with the given score and menu tutorial flags.</summary>
    public static string PlayerDirectory(int scores = 0, bool menuFirstPart = true, bool menuSecondPart = true)
    {
        var directory = Directory.CreateTempSubdirectory("plumwick-menu-").FullName;
        var saves = new SaveSystem(directory, FileNamesContainer.ForGameFiles());
        saves.SaveData(new TutorialSaveData { GameComplete = true, MenuFirstPartComplete = menuFirstPart, MenuSecondPartComplete = menuSecondPart });
        saves.SaveData(new ScoresSaveData(scores));
        return directory;
    }

    /// <summary>Loads the menu and runs its first frames.</summary>
    public MenuRig OpenMenu()
    {
        Runtime.Scenes.LoadNow(SceneNames.MenuSceneName);
        Host.Step(3);
        return this;
    }

    /// <summary>The one component of type T in the current scene.</summary>
    public T Find<T>() where T : class =>
        Runtime.Scenes.Current!.AllObjects().SelectMany(o => o.GetComponents<T>()).Single();

    /// <summary>The current scene's injection scope.</summary>
    public DiContainer Scope => Find<SceneContext>().Container!;

    /// <summary>The menu's game context, made by its installer.</summary>
    public IGameContext Context =>
        Find<SceneContext>().Installers.OfType<MenuInstaller>().Single().GameContext;

    /// <summary>The elements registered with a context, in registration order.</summary>
    public static IReadOnlyList<object> Elements(IGameContext context)
    {
        var elements = typeof(GameContext).GetField("elementContext", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(context)!;
        var list = elements.GetType().GetField("gameElements", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(elements)!;
        return ((IEnumerable)list).Cast<object>().ToList();
    }
}
