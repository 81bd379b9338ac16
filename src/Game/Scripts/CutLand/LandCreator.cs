using System.Numerics;
using Plumwick.Engine;
using Plumwick.Tutorial;

namespace Plumwick.CutLand;

/// <summary>Re-creates a land object for the tutorial demos: the old copy is destroyed, a fresh one made.</summary>
public sealed class LandCreator : EntityCreator
{
    /// <summary>The land template.</summary>
    [field: Authored] public SceneObject? LandTemplate { get; set; }

    /// <summary>Where copies are made.</summary>
    [field: Authored] public Transform? Parent { get; set; }

    /// <summary>Local position of each copy under <see cref="Parent"/>.</summary>
    [field: Authored] public Vector3 Position { get; set; }

    /// <summary>The land made last.</summary>
    [field: Authored] public SceneObject? CurrentLand { get; set; }

    /// <inheritdoc />
    public override void Create()
    {
        if (CurrentLand is not null)
            Runtime.Destroy(CurrentLand);
        var template = LandTemplate ?? throw new InvalidOperationException($"'{SceneObject.Name}' has no land template set.");
        CurrentLand = Runtime.Instantiate(template, Parent?.SceneObject);
        CurrentLand.Transform.LocalPosition = Position;
    }
}
