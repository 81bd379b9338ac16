using Plumwick.Engine;

namespace Elementary;

/// <summary>Keeps its object, with the whole tree it belongs to, across the loading of other scenes.</summary>
public sealed class DontDestroyOnLoadScript : Component
{
    protected override void OnCreated() => Runtime.Scenes.KeepAcrossLoads(SceneObject.Root);
}
