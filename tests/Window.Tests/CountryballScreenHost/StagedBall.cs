using System.Numerics;
using Plumwick.Engine;
using Plumwick.Enums;
using Plumwick.ScriptableObjects;

namespace Plumwick.Tests.CountryballScreen;

/// <summary>A ball a stage puts on the land: its template, where above the land it stands, its name and looks.</summary>
public sealed record StagedBall(
    SceneObject Template, Vector2 Spawn, string Name, CountryballData Flag, EmotionData Face, HatData Hat, WeaponData Weapon, EntityColor Color);
