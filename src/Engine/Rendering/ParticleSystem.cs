namespace Nightdoor.Engine;

/// <summary>
/// Billboard particles emitted in bursts and at a rate, simulated once per frame on the engine clock after
/// LateUpdate, so the same frames give the same particles. Plays on enable when <see cref="playOnAwake"/> is set;
/// switching the object off clears it.
/// </summary>
public sealed partial class ParticleSystem : Behaviour
{
    /// <summary>Seconds of one emission cycle.</summary>
    public float duration = 5f;
    public bool loop = true;
    public bool playOnAwake = true;
    /// <summary>Seconds after Play before the first emission.</summary>
    public float startDelay;
    public ParticleRange startLifetime = 5f;
    public ParticleRange startSpeed = 5f;
    public ParticleRange startSize = 1f;
    public ParticleRange startRotation = 0f;
    public ParticleRange rotationSpeed = 0f;
    public Color startColor = Color.white;
    /// <summary>When not empty, each particle takes one of these at random instead of <see cref="startColor"/>.</summary>
    public Color[] randomColors = [];
    /// <summary>Multiplies the fall of 9.81 m/s² downwards.</summary>
    public float gravityModifier;
    /// <summary>Fraction of its speed a particle loses per second.</summary>
    public float drag;
    public float rateOverTime = 10f;
    public ParticleBurst[] bursts = [];
    public ParticleShape shape = ParticleShape.Cone;
    /// <summary>Cone: the spread half-angle in degrees around local +y.</summary>
    public float shapeAngle = 25f;
    /// <summary>Radius of the disc or ball particles start from.</summary>
    public float shapeRadius;
    public int maxParticles = 1000;
    public ParticleSystemSimulationSpace simulationSpace = ParticleSystemSimulationSpace.Local;
    /// <summary>Colour over life, multiplied into each particle's start colour: from the first at birth to the second at death.</summary>
    public Color colorOverLifetimeStart = Color.white;
    public Color colorOverLifetimeEnd = Color.white;
    /// <summary>Size over life, multiplied into each particle's start size.</summary>
    public float sizeOverLifetimeStart = 1f;
    public float sizeOverLifetimeEnd = 1f;
    public ParticleBlend blend = ParticleBlend.Alpha;
    /// <summary>The billboard's picture; null draws a soft round spot.</summary>
    public Texture2D? texture;
    /// <summary>Run on real time, through time stops.</summary>
    public bool useUnscaledTime;
    /// <summary>Seed of the particles' randomness; 0 picks one from the object.</summary>
    public uint randomSeed;

    [NonSerialized] Particle[] particles = [];
    [NonSerialized] int count;
    [NonSerialized] bool playing;
    [NonSerialized] bool emitting;
    [NonSerialized] bool paused;
    [NonSerialized] double clock;
    [NonSerialized] double nextRateEmit;
    [NonSerialized] uint rng;

    static readonly List<ParticleSystem> family = [];

    public int particleCount => count;
    /// <summary>Seconds since Play (the start delay included).</summary>
    public float time => (float)clock;
    /// <summary>Emitting, or waiting for the particles of a finished cycle to die.</summary>
    public bool isPlaying => playing && !paused;
    public bool isEmitting => playing && emitting;
    public bool isPaused => paused;
    /// <summary>Not playing and no particle left.</summary>
    public bool isStopped => !playing && count == 0;

    /// <summary>Starts emitting from the beginning of the cycle; a system already playing goes on as it was.</summary>
    public void Play(bool withChildren = true)
    {
        ForFamily(withChildren, static ps => ps.PlaySelf());
    }

    public void Stop(bool withChildren = true, ParticleSystemStopBehavior stopBehavior = ParticleSystemStopBehavior.StopEmitting)
    {
        if (stopBehavior == ParticleSystemStopBehavior.StopEmittingAndClear) ForFamily(withChildren, static ps => ps.StopSelf(true));
        else ForFamily(withChildren, static ps => ps.StopSelf(false));
    }

    public void Pause(bool withChildren = true) => ForFamily(withChildren, static ps => ps.paused = ps.playing);

    /// <summary>Removes every live particle; emission goes on if it was on.</summary>
    public void Clear(bool withChildren = true) => ForFamily(withChildren, static ps => ps.count = 0);

    /// <summary>Emits <paramref name="amount"/> particles now, playing or not.</summary>
    public void Emit(int amount)
    {
        EnsureSeeded();
        for (var i = 0; i < amount; i++) Spawn(0f);
    }

    /// <summary>Copies the live particles into <paramref name="into"/>; returns how many were copied.</summary>
    public int GetParticles(Particle[] into)
    {
        var n = Math.Min(into.Length, count);
        Array.Copy(particles, into, n);
        return n;
    }

    protected override void OnEnable()
    {
        RenderWorld.particleSystems.Add(this);
        if (playOnAwake) PlaySelf();
    }

    protected override void OnDisable()
    {
        RenderWorld.particleSystems.Remove(this);
        StopSelf(true);
    }

    void PlaySelf()
    {
        EnsureSeeded();
        if (playing && !paused) return;
        if (paused)
        {
            paused = false;
            return;
        }
        playing = true;
        emitting = true;
        clock = 0;
        nextRateEmit = 0;
    }

    void StopSelf(bool clear)
    {
        playing = false;
        emitting = false;
        paused = false;
        if (clear) count = 0;
    }

    void ForFamily(bool withChildren, Action<ParticleSystem> action)
    {
        if (!withChildren)
        {
            action(this);
            return;
        }
        family.Clear();
        gameObject.GetComponentsInChildren(family, true);
        foreach (var ps in family) action(ps);
        family.Clear();
    }

    void EnsureSeeded()
    {
        if (rng != 0) return;
        rng = randomSeed != 0 ? randomSeed : (uint)InstanceId * 2654435761u;
        if (rng == 0) rng = 0x9E3779B9u;
    }
}
