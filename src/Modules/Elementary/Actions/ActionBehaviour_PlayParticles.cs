using Plumwick.Engine;
using Plumwick.Engine.Rendering;

namespace Elementary;

/// <summary>Starts each of its particle systems, with their children, in order; an empty slot is reported when reached.</summary>
public sealed class ActionBehaviour_PlayParticles : ActionBehaviour
{
    [Authored] public ParticleSystem?[] particleSystems = [];

    /// <summary>Starts the systems in order.</summary>
    public override void Do()
    {
        for (int i = 0; i < particleSystems.Length; i++)
        {
            var system = particleSystems[i] ?? throw new InvalidOperationException(
                $"Particle system {i} of {nameof(ActionBehaviour_PlayParticles)} on '{SceneObject.Name}' is not set.");
            system.Play(withChildren: true);
        }
    }
}
