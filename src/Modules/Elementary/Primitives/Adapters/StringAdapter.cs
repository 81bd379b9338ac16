using Plumwick.Engine;

namespace Elementary;

/// <summary>An identifier read from an asset, its own text or a scene object's name; <see cref="Value"/> is always its own text.</summary>
[Serializable]
public sealed class StringAdapter
{
    public enum Mode
    {
        SCRIPTABLE_OBJECT = 0,
        CUSTOM = 1,
        GAME_OBJECT = 2,
    }

    public Mode mode = Mode.CUSTOM;
    public ScriptableString? scriptableString;
    public string? id;
    public SceneObject? targetObject;

    public string? Value => id;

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
