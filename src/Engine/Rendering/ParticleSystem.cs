using System.Numerics;
using System.Runtime.InteropServices;

namespace Plumwick.Engine.Rendering;

/// <summary>
/// Emits particles from its transform: <see cref="RateOverTime"/> per second while emitting and <see cref="Bursts"/> at
/// set times of each cycle of <see cref="Duration"/> seconds (a looping system starts a new cycle, a one-shot one stops
/// emitting). Particles live in world space on scaled time, fall with <see cref="Gravity"/>, slow with
/// <see cref="Drag"/>, and blend from the start to the end colour and size over their life. <see cref="Play"/> and
/// <see cref="Stop"/> act on the child systems too unless told otherwise.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    [Authored] private float _duration = 1f;
    [Authored] private float _drag;
    [Authored] private float _rateOverTime;
    [Authored] private List<ParticleBurst> _bursts = [];
    [Authored] private float _shapeRadius;
    [Authored] private int _maxParticles = 500;
    private readonly List<Particle> _particles = [];
    private float _cycleTime;
    private float _emissionCarry;
    private int _nextBurst;
    private bool _emitting;

    /// <summary>Whether a new cycle starts when one ends.</summary>
    [field: Authored] public bool Looping { get; set; } = true;

    /// <summary>Seconds per cycle; at least a millisecond.</summary>
    public float Duration { get => _duration; set => _duration = Math.Max(0.001f, value); }

    /// <summary>Whether the system plays by itself each time it is enabled.</summary>
    [field: Authored] public bool PlayOnEnable { get; set; }

    /// <summary>Seconds each particle lives.</summary>
    [field: Authored] public FloatRange StartLifetime { get; set; } = FloatRange.Constant(1f);

    /// <summary>Speed at emission, world units per second.</summary>
    [field: Authored] public FloatRange StartSpeed { get; set; } = FloatRange.Constant(2f);

    /// <summary>Size at emission, world units.</summary>
    [field: Authored] public FloatRange StartSize { get; set; } = FloatRange.Constant(0.5f);

    /// <summary>Rotation at emission, degrees.</summary>
    [field: Authored] public FloatRange StartRotation { get; set; } = FloatRange.Constant(0f);

    /// <summary>Spin, degrees per second.</summary>
    [field: Authored] public FloatRange AngularVelocity { get; set; } = FloatRange.Constant(0f);

    /// <summary>Colour at emission.</summary>
    [field: Authored] public Color StartColor { get; set; } = Color.White;

    /// <summary>Colour at the end of life.</summary>
    [field: Authored] public Color EndColor { get; set; } = Color.White;

    /// <summary>Size at the end of life as a multiple of the start size.</summary>
    [field: Authored] public float EndSizeFactor { get; set; } = 1f;

    /// <summary>Downward acceleration, world units per second squared.</summary>
    [field: Authored] public float Gravity { get; set; }

    /// <summary>Fraction of speed lost per second (0: none).</summary>
    public float Drag { get => _drag; set => _drag = Math.Max(0f, value); }

    /// <summary>Particles per second while emitting.</summary>
    public float RateOverTime { get => _rateOverTime; set => _rateOverTime = Math.Max(0f, value); }

    /// <summary>Bursts of each cycle, by time.</summary>
    public List<ParticleBurst> Bursts { get => _bursts; set => _bursts = value ?? []; }

    /// <summary>Radius of the disc particles start in.</summary>
    public float ShapeRadius { get => _shapeRadius; set => _shapeRadius = Math.Max(0f, value); }

    /// <summary>Middle of the fan of start directions, degrees from +x, counter-clockwise, relative to the object's rotation.</summary>
    [field: Authored] public float ShapeDirectionDegrees { get; set; } = 90f;

    /// <summary>Width of the fan of start directions in degrees (360: all round).</summary>
    [field: Authored] public float ShapeArcDegrees { get; set; } = 360f;

    /// <summary>Live particles are capped at this number; further emissions are dropped.</summary>
    public int MaxParticles { get => _maxParticles; set => _maxParticles = Math.Max(0, value); }

    /// <summary>Picture of one particle; null draws soft dots.</summary>
    [field: Authored] public Texture? Texture { get; set; }

    /// <summary>Whether particles add light (flashes, sparks) instead of covering.</summary>
    [field: Authored] public bool Additive { get; set; }

    /// <summary>True while emitting or while particles are alive.</summary>
    public bool IsPlaying => _emitting || _particles.Count > 0;

    /// <summary>True while the system emits.</summary>
    public bool IsEmitting => _emitting;

    /// <summary>Number of live particles.</summary>
    public int ParticleCount => _particles.Count;

    /// <summary>The live particles, oldest first.</summary>
    public IReadOnlyList<Particle> Particles => _particles;

    /// <summary>
    /// Starts a cycle from its beginning (a system already emitting carries on); with <paramref name="withChildren"/>
    /// the systems on child objects start too. A system whose object is not yet active starts emitting once it is.
    /// </summary>
    public void Play(bool withChildren = true) => ForEachSystem(withChildren, static system => system.PlaySelf());

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/> removes them.</summary>
    public void Stop(bool withChildren = true, bool clear = false) =>
        ForEachSystem(withChildren, clear ? static system => system.StopSelf(clear: true) : static system => system.StopSelf(clear: false));

    /// <summary>Emits <paramref name="count"/> particles now, playing or not.</summary>
    public void Emit(int count)
    {
        var origin = Transform.Position;
        float baseAngle = Transform.EulerAngles.Z + ShapeDirectionDegrees;
        var random = Runtime.Random;
        for (int i = 0; i < count && _particles.Count < _maxParticles; i++)
        {
            float angle = (baseAngle + random.Range(-ShapeArcDegrees / 2f, ShapeArcDegrees / 2f)) * MathF.PI / 180f;
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            float distance = _shapeRadius * MathF.Sqrt(random.Value);
            _particles.Add(new Particle
            {
                Position = new Vector2(origin.X, origin.Y) + direction * distance,
                Velocity = direction * StartSpeed.Draw(random),
                Lifetime = Math.Max(0.001f, StartLifetime.Draw(random)),
                StartSize = StartSize.Draw(random),
                Rotation = StartRotation.Draw(random),
                AngularVelocity = AngularVelocity.Draw(random),
            });
        }
    }

    /// <summary>The colour of a particle at its age.</summary>
    public Color ColorOf(in Particle particle) => Color.Lerp(StartColor, EndColor, particle.Progress);

    /// <summary>The size of a particle at its age, world units.</summary>
    public float SizeOf(in Particle particle) => particle.StartSize * (1f + (EndSizeFactor - 1f) * particle.Progress);

    /// <inheritdoc />
    public override bool TryGetWorldBounds(out Vector2 min, out Vector2 max)
    {
        var particles = CollectionsMarshal.AsSpan(_particles);
        (min, max) = WorldBounds.Of(particles, static particle => particle.Position);
        float largest = 0f;
        foreach (ref readonly var particle in particles)
            largest = Math.Max(largest, SizeOf(particle));
        float margin = largest / 2f;
        min -= new Vector2(margin);
        max += new Vector2(margin);
        return _particles.Count > 0;
    }

    /// <inheritdoc />
    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable)
            PlaySelf();
    }

    /// <summary>Emits and moves the particles by the frame's scaled time.</summary>
    protected internal override void OnFrame()
    {
        float dt = Time.DeltaTime;
        if (_emitting)
            EmitForFrame(dt);
        Simulate(dt);
    }

    // This system, and with children every system below it too (own first, then depth-first), walked in place: an
    // explosion plays its systems every time it goes off.
    private void ForEachSystem(bool withChildren, Action<ParticleSystem> act)
    {
        if (withChildren)
            ForEachBelow(SceneObject, act);
        else
            act(this);
    }

    private static void ForEachBelow(SceneObject sceneObject, Action<ParticleSystem> act)
    {
        var components = sceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ParticleSystem system)
                act(system);
        }
        var children = sceneObject.Transform.Children;
        for (int i = 0; i < children.Count; i++)
            ForEachBelow(children[i].SceneObject, act);
    }

    private void PlaySelf()
    {
        if (_emitting)
            return;
        _emitting = true;
        _cycleTime = 0f;
        _emissionCarry = 0f;
        _nextBurst = 0;
        ReserveACycle();
        EmitDueBursts();
    }

    private void StopSelf(bool clear)
    {
        _emitting = false;
        if (clear)
            _particles.Clear();
    }

    // Room for a cycle's particles at once, so that a burst fills its list in one go instead of growing it step by step.
    private void ReserveACycle()
    {
        float planned = _rateOverTime * _duration;
        foreach (var burst in _bursts)
            planned += burst.Count;
        // A negative rate or count emits nothing; it must not make the room asked for negative.
        _particles.EnsureCapacity(Math.Max(0, (int)Math.Min(_maxParticles, MathF.Ceiling(planned))));
    }

    private void EmitForFrame(float dt)
    {
        float remaining = dt;
        while (_emitting)
        {
            float step = Math.Min(remaining, _duration - _cycleTime);
            _cycleTime += step;
            remaining -= step;
            _emissionCarry += _rateOverTime * step;
            int count = (int)_emissionCarry;
            _emissionCarry -= count;
            Emit(count);
            EmitDueBursts();
            if (_cycleTime < _duration - 1e-6f)
                break;
            if (!Looping)
            {
                _emitting = false;
                break;
            }
            _cycleTime = 0f;
            _nextBurst = 0;
            if (remaining <= 0f)
                break;
        }
    }

    private void EmitDueBursts()
    {
        // Runs every frame while emitting; bursts are nearly always listed in time order, and then need no sorted copy.
        var ordered = IsInTimeOrder(_bursts) ? _bursts : _bursts.OrderBy(b => b.Time).ToList();
        while (_nextBurst < ordered.Count && ordered[_nextBurst].Time <= _cycleTime + 1e-6f)
            Emit(ordered[_nextBurst++].Count);
    }

    private static bool IsInTimeOrder(List<ParticleBurst> bursts)
    {
        for (int i = 1; i < bursts.Count; i++)
        {
            if (bursts[i].Time < bursts[i - 1].Time)
                return false;
        }
        return true;
    }

    private void Simulate(float dt)
    {
        float slow = _drag > 0f ? MathF.Max(0f, 1f - _drag * dt) : 1f;
        for (int i = _particles.Count - 1; i >= 0; i--)
        {
            var particle = _particles[i];
            particle.Age += dt;
            if (particle.Age >= particle.Lifetime)
            {
                _particles.RemoveAt(i);
                continue;
            }
            particle.Velocity = particle.Velocity * slow - new Vector2(0f, Gravity * dt);
            particle.Position += particle.Velocity * dt;
            particle.Rotation += particle.AngularVelocity * dt;
            _particles[i] = particle;
        }
    }
}
