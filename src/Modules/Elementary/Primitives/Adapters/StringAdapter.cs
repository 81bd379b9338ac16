using Plumwick.Engine;

namespace Elementary;

/// <summary>An identifier read from an asset, its own text or a scene object's name; <see cref="Value"/> is always its own text.</summary>
[Serializable]
public sealed class StringAdapter
{
    /// <summary>Where <see cref="GetId"/> reads the identifier.</summary>
    public enum Mode
    {
        /// <summary>A text asset's value.</summary>
        SCRIPTABLE_OBJECT = 0,
        /// <summary>Its own text.</summary>
        CUSTOM = 1,
        /// <summary>A scene object's name.</summary>
        GAME_OBJECT = 2,
    }

    /// <summary>The source read by <see cref="GetId"/>; its own text unless set.</summary>
    public Mode mode = Mode.CUSTOM;
    /// <summary>The asset read in <see cref="Mode.SCRIPTABLE_OBJECT"/>; reading without one fails.</summary>
    public ScriptableString? scriptableString;
    /// <summary>Its own text, read in <see cref="Mode.CUSTOM"/> and always by <see cref="Value"/>.</summary>
    public string? id;
    /// <summary>The object whose name is read in <see cref="Mode.GAME_OBJECT"/>; reading without one fails.</summary>
    public SceneObject? targetObject;

    /// <summary>Its own text (<see cref="id"/>), whatever the mode.</summary>
    public string? Value => id;

    /// <summary>The identifier from the chosen source, read now; a mode outside the three fails.</summary>
    public string? GetId() => mode switch
    {
        Mode.SCRIPTABLE_OBJECT => (scriptableString ?? throw Missing("asset")).value,
        Mode.CUSTOM => id,
        Mode.GAME_OBJECT => (targetObject ?? throw Missing("scene object")).Name,
        _ => throw new InvalidOperationException($"Mode {(int)mode} is undefined!"),
    };

    private InvalidOperationException Missing(string source) =>
        new($"StringAdapter reads a {source} in mode {mode}, but none is set.");
}
