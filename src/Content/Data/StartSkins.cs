using Plumwick.ScriptableObjects;

namespace Plumwick.Content.Data;

/// <summary>The skins a new player starts with, one of each kind, as the start-skin catalog names them.</summary>
public sealed record StartSkins(
    StartSkinsDataCollection Country, StartSkinsDataCollection Emotion, StartSkinsDataCollection Hat, StartSkinsDataCollection Weapon);
