namespace Plumwick.Launcher;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions
{
    /// <summary>The text <c>--help</c> prints.</summary>
    public const string Usage = """
        Usage: plumwick [options]

          --data-dir PATH   where saves and logs are kept
                            (default: $XDG_DATA_HOME/plumwick, else ~/.local/share/plumwick)
          --gallery         show every flag, face, hat, weapon and bomb for review
          --prototypes      show the land, hit and movement prototypes for review
          --land-preview    show a level's land with three craters cut into it
          --hud-preview     add a reviewer's keys to the battle: k kills an enemy,
                            h hurts the player, x kills the player
          --shop-preview    show the skin shops over the saved money and skins
          --help            show this text and exit
        """;

    /// <summary>The data directory given on the command line, if any.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>True when the art gallery was asked for instead of the game.</summary>
    public bool ShowGallery { get; init; }

    /// <summary>True when the prototype review was asked for instead of the game.</summary>
    public bool ShowPrototypes { get; init; }

    /// <summary>True when the land preview was asked for instead of the game.</summary>
    public bool ShowLandPreview { get; init; }

    /// <summary>True when the battle should take the reviewer's keys.</summary>
    public bool ShowHudPreview { get; init; }
    /// <summary>True when the shop preview was asked for instead of the game.</summary>
    public bool ShowShopPreview { get; init; }

    /// <summary>True when the help text was asked for.</summary>
    public bool ShowHelp { get; init; }

    /// <summary>Reads the arguments; an unknown option or a missing value gives an error message instead.</summary>
    public static LaunchOptions Parse(IReadOnlyList<string> args, out string? error)
    {
        error = null;
        var options = new LaunchOptions();
        for (int i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--help" or "-h":
                    options = options with { ShowHelp = true };
                    break;
                case "--gallery":
                    options = options with { ShowGallery = true };
                    break;
                case "--hud-preview":
                    options = options with { ShowHudPreview = true };
                    break;
                case "--prototypes":
                    options = options with { ShowPrototypes = true };
                    break;
                case "--land-preview":
                    options = options with { ShowLandPreview = true };
                    break;
                case "--shop-preview":
                    options = options with { ShowShopPreview = true };
                    break;
                case "--data-dir" when i + 1 < args.Count && !string.IsNullOrWhiteSpace(args[i + 1]):
                    options = options with { DataDirectory = args[++i] };
                    break;
                case "--data-dir":
                    error = "--data-dir needs a path.";
                    return options;
                default:
                    error = $"Unknown option '{args[i]}'.";
                    return options;
            }
        }
        return options;
    }
}
