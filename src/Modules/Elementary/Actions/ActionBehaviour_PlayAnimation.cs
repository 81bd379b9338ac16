using Plumwick.Engine;
using Plumwick.Engine.Animation;

namespace Elementary;

/// <summary>Plays a named state of an animation controller on a layer (-1: the state's own) from a point in it.</summary>
public sealed class ActionBehaviour_PlayAnimation : ActionBehaviour
{
    [Authored] public Animator? animator;
    [Authored] public string animationName = "";
    [Authored] public int layerIndex = -1;
    [Authored] public float normalizedTime;

    /// <summary>Plays the state; fails, naming this object, when no animator is set.</summary>
    public override void Do()
    {
        var target = animator ?? throw new InvalidOperationException(
            $"{nameof(ActionBehaviour_PlayAnimation)} on '{SceneObject.Name}' has no animator set.");
        target.Play(animationName, layerIndex, normalizedTime);
    }
}
