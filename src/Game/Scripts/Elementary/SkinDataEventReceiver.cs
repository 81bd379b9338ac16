using Plumwick.ScriptableObjects;

namespace Plumwick.Elementary;

/// <summary>Carries any skin entry; no ball part uses it yet.</summary>
public sealed class SkinDataEventReceiver : TypedEventReceiver<SkinData>;
