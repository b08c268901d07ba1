using System.Runtime.InteropServices;

namespace Mosswood.Engine;

public enum ParticleStop { RemoveParticles, LetParticlesFinish }

/// <summary>
/// Throws small sprites about. The <see cref="ParticleRenderer"/> on its object draws them, and is added if it is missing.
/// Disabling the system or deactivating its object stops and clears it.
/// </summary>
public sealed partial class ParticleSystem : Behaviour
{
    const float PrewarmStep = 0.1f;

    readonly List<Particle> _particles = [];
    float _time, _owed;
    bool _isBurstDue, _isPrewarmDue, _hasPlayed;

    /// <summary>It is within a round of playing.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>It is emitting, or particles are still about.</summary>
    public bool IsPlaying => IsEmitting || ParticleCount > 0;

    public int ParticleCount => Checked(_particles.Count);

    internal Span<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>Starts a round. A loop that is running already goes on undisturbed.</summary>
    public void Play(bool withChildren = true)
    {
        foreach (var system in Family(withChildren))
            system.StartRound();
    }

    public void Stop(bool withChildren = true, ParticleStop how = ParticleStop.LetParticlesFinish)
    {
        foreach (var system in Family(withChildren))
            system.StopAlone(how);
    }

    /// <summary>Brings forth particles at once, whether or not the system is playing.</summary>
    public void Emit(int count)
    {
        if (!IsActiveAndEnabled)
            return;
        _hasPlayed = true;
        // Each takes its own slice of the directions: left to chance alone, a small burst comes out lopsided.
        for (var i = 0; i < count; i++)
            Spawn(Maths.Lerp(Direction.Min, Direction.Max, (i + Chance.Value) / count), age: 0);
    }

    protected internal override void OnCreated() => SceneObject.FindOrAdd<ParticleRenderer>();

    protected internal override void OnEnabled()
    {
        if (PlayOnEnable)
            StartRound();
    }

    protected internal override void OnDisabled() => StopAlone(ParticleStop.RemoveParticles);

    protected internal override void OnLateFrame()
    {
        for (var left = _isPrewarmDue ? Lifetime.Max : 0; left > 0; left -= PrewarmStep)
            Advance(PrewarmStep);
        _isPrewarmDue = false;

        Advance(Clock.Delta);
        if (DestroyWhenDone && _hasPlayed && !IsPlaying)
            SceneObject.Destroy();
    }

    List<ParticleSystem> Family(bool withChildren) => withChildren ? FindAllInChildren<ParticleSystem>() : [Checked(this)];

    void StartRound()
    {
        if (IsEmitting && Loops)
            return;
        (_time, _owed, _isPrewarmDue) = (0, 0, Prewarms);
        IsEmitting = _isBurstDue = _hasPlayed = true;
    }

    void StopAlone(ParticleStop how)
    {
        IsEmitting = false;
        if (how == ParticleStop.RemoveParticles)
            _particles.Clear();
    }

    void Advance(float delta)
    {
        foreach (ref var particle in Particles)
            Move(ref particle, delta);
        if (IsEmitting)
            EmitFor(delta);
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    void EmitFor(float delta)
    {
        if (EmissionEnabled)
        {
            if (_isBurstDue)
                Emit(Burst);
            // Each is as old as if it had been born on time, so that a long frame makes no clump.
            for (_owed += Rate * (Loops ? delta : MathF.Min(delta, Duration - _time)); _owed >= 1; _owed--)
                Spawn(Direction.Pick(), age: (_owed - 1) / Rate);
        }

        _time += delta;
        _isBurstDue = _time >= Duration;
        if (_isBurstDue)
            (_time, IsEmitting) = (Maths.Repeat(_time, Duration), Loops);
    }

    void Spawn(float direction, float age)
    {
        if (_particles.Count >= MostParticles)
            return;
        var (sin, cos) = MathF.SinCos(direction * Maths.DegreesToRadians);
        var heading = new Vector2(cos, sin);
        var toSpace = IsLocal ? Matrix4x4.Identity : Transform.LocalToWorld;
        var scale = MathF.Max(new Vector2(toSpace.M11, toSpace.M12).Length(), new Vector2(toSpace.M21, toSpace.M22).Length());
        var particle = new Particle
        {
            Sprite = Sprites.Length == 0 ? null : Sprites[Chance.Range(0, Sprites.Length)],
            Position = Vector2.Transform(Shape.Pick(heading), toSpace),
            Velocity = Vector2.TransformNormal(heading * Speed.Pick(), toSpace),
            Color = StartColor.Pick(Maths.InverseLerp(0, Duration, _time)),
            Lifetime = Lifetime.Pick(),
            Size = StartSize.Pick() * scale,
            Angle = StartAngle.Pick(),
            Spin = Spin.Pick(),
            SwayPhase = Chance.Value * MathF.Tau,
        };
        Move(ref particle, age);
        _particles.Add(particle);
    }

    void Move(ref Particle particle, float delta)
    {
        var before = particle.Velocity;
        particle.Velocity = (before - new Vector2(0, Gravity * delta)) * MathF.Exp(-Drag * delta);
        particle.Position += (before + particle.Velocity) / 2 * delta;
        particle.Angle += particle.Spin * delta;
        particle.Age += delta;
    }
}
