using System.Numerics;
using SkiaSharp;

namespace Kestrin.Engine;

/// <summary>
/// A small emitter of sprites (or round dots of the colour without a sprite) in its object's
/// local space: particles start at random points of its rectangle, fly at a random speed within
/// a cone, fall by gravity and fade out over their lifetime. It emits a burst and then a steady
/// rate for <see cref="duration"/> seconds, again and again when looping. Runs in scaled time.
/// </summary>
public sealed partial class ParticleSystem : Graphic
{
    public Sprite? sprite;
    public float duration = 1f;
    public bool looping = true;
    public bool playOnEnable = true;

    /// <summary>Particles per second while emitting.</summary>
    public float emissionRate = 10f;

    /// <summary>Particles emitted at once at the start of each round.</summary>
    public int burst;

    public int maxParticles = 200;

    /// <summary>Seconds each particle lives, a random value in this range.</summary>
    public Vector2 lifetime = new(1f, 1f);

    /// <summary>Units per second at birth, a random value in this range.</summary>
    public Vector2 speed = new(50f, 100f);

    /// <summary>Direction of flight in degrees (0 right, 90 up) and the cone's full width around it.</summary>
    public float direction = 90f, spread = 30f;

    /// <summary>Downward acceleration in units per second squared.</summary>
    public float gravity;

    /// <summary>Side length in units, a random value in this range.</summary>
    public Vector2 size = new(12f, 12f);

    /// <summary>Alpha falls from full to nothing over each particle's life.</summary>
    public bool fadeOut = true;

    struct Particle
    {
        public Vector2 position, velocity;
        public float age, life, size;
    }

    readonly List<Particle> m_particles = new();

    // Effects draw from a source of their own, so that they never shift the game's random sequence.
    static int s_seed;
    readonly System.Random m_random = Rand.CreateGenerator(Interlocked.Increment(ref s_seed));
    float m_time, m_emitDebt;
    bool m_emitting;

    public ParticleSystem() => raycastTarget = false;

    public bool isPlaying => m_emitting;
    public int particleCount => m_particles.Count;

    /// <summary>True while particles live or more will come.</summary>
    public bool IsAlive() => m_emitting || m_particles.Count > 0;

    /// <summary>Starts a round of emission from the beginning.</summary>
    public void Play()
    {
        m_emitting = true;
        m_time = 0;
        m_emitDebt = 0;
        Emit(burst);
    }

    /// <summary>Stops emitting; the particles in flight live out their lives.</summary>
    public void Stop() => m_emitting = false;

    /// <summary>Removes every particle in flight.</summary>
    public void Clear() => m_particles.Clear();

    protected internal override void OnEnable()
    {
        if (playOnEnable) Play();
    }

    protected internal override void Update() => Simulate(Time.deltaTime);

    /// <summary>Moves the system on by <paramref name="dt"/> seconds.</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0) return;
        if (m_emitting)
        {
            m_time += dt;
            m_emitDebt += emissionRate * dt;
            int due = (int)m_emitDebt;
            m_emitDebt -= due;
            Emit(due);
            if (m_time >= duration)
            {
                if (looping)
                {
                    m_time -= duration;
                    Emit(burst);
                }
                else m_emitting = false;
            }
        }
        for (int i = m_particles.Count - 1; i >= 0; i--)
        {
            var p = m_particles[i];
            p.age += dt;
            if (p.age >= p.life)
            {
                m_particles.RemoveAt(i);
                continue;
            }
            p.velocity.Y -= gravity * dt;
            p.position += p.velocity * dt;
            m_particles[i] = p;
        }
    }

    void Emit(int count)
    {
        var r = owner is null ? new Rect(0, 0, 0, 0) : rectTransform.rect;
        for (int i = 0; i < count && m_particles.Count < maxParticles; i++)
        {
            float angle = (direction + Range(-spread / 2, spread / 2)) * MathEx.Deg2Rad;
            float v = Range(speed.X, speed.Y);
            m_particles.Add(new Particle
            {
                position = new Vector2(r.x + Range(0, 1) * r.width, r.y + Range(0, 1) * r.height),
                velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * v,
                life = MathF.Max(0.01f, Range(lifetime.X, lifetime.Y)),
                size = Range(size.X, size.Y),
            });
        }
    }

    float Range(float min, float max) => max <= min ? min : min + (max - min) * (float)m_random.NextDouble();
}
