/*
 * Creates a ball's changeable numbers as components on its root, so mechanics hold the same number
 * object and not a copy of its value. The constructor adds each one and assigns its start from the
 * tuning through the two helpers. The frame then hands some to the stats writer and others
 * straight to the mechanics.
 */
using Elementary;
using Plumwick.Engine;
using Plumwick.Mechanics;

namespace Plumwick.Content.Countryballs;

/// <summary>The observable numbers of a fighting ball, on its root, with the template's starting values.</summary>
internal sealed class BallNumbers
{
    public BallNumbers(SceneObject root)
    {
        Health = Int(root, CountryballTuning.Health);
        Damage = Int(root, CountryballTuning.Damage);
        Bullets = Int(root, CountryballTuning.BulletCount);
        // Starts equal to the current count, so a ball begins with a full load. They stay separate
        // objects because the stats writer is given only the maximum, while the shooter is given
        // the current count.
        MaxBullets = Int(root, CountryballTuning.BulletCount);
        KnockBack = Int(root, CountryballTuning.KnockBackForce);
        RecoilForce = Int(root, CountryballTuning.RecoilForce);
        Speed = Float(root, CountryballTuning.MoveSpeed);
        Press = Float(root, CountryballTuning.PressSpeed);
        ThrowSpeed = Float(root, CountryballTuning.ShootForce);
        Reload = root.AddComponent<TimerBehaviour>();
        Reload.Duration = CountryballTuning.ReloadSeconds;
    }

    public IntBehaviour Health { get; }
    public IntBehaviour Damage { get; }
    public IntBehaviour Bullets { get; }
    public IntBehaviour MaxBullets { get; }
    public IntBehaviour KnockBack { get; }
    public IntBehaviour RecoilForce { get; }
    public FloatBehaviour Speed { get; }
    public FloatBehaviour Press { get; }
    public FloatBehaviour ThrowSpeed { get; }
    public TimerBehaviour Reload { get; }

    private static IntBehaviour Int(SceneObject root, int value)
    {
        var number = root.AddComponent<IntBehaviour>();
        number.Assign(value);
        return number;
    }

    private static FloatBehaviour Float(SceneObject root, float value)
    {
        var number = root.AddComponent<FloatBehaviour>();
        number.Assign(value);
        return number;
    }
}
