using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>The per-frame step: age and move the live particles, then emit what the rate and bursts ask for.</summary>
public sealed partial class ParticleSystem
{
    const float Gravity = 9.81f;

    /// <summary>One frame: the engine calls it for every enabled system after LateUpdate.</summary>
    internal void Simulate()
    {
        var dt = useUnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime;
        if (paused || dt <= 0f) return;
        Age(dt);
        if (!playing) return;

        var from = clock - startDelay;
        clock += dt;
        var to = clock - startDelay;
        if (emitting && to > 0)
        {
            var end = loop ? double.PositiveInfinity : duration;
            EmitRate(Math.Max(from, 0), Math.Min(to, end), to);
            EmitBursts(Math.Max(from, 0), Math.Min(to, end), to);
            if (to >= end) emitting = false;
        }
        // A finished cycle plays on until its last particle dies.
        if (!emitting && count == 0) playing = false;
    }

    void Age(float dt)
    {
        var fall = Fall();
        var keep = MathF.Max(0f, 1f - drag * dt);
        for (var i = 0; i < count;)
        {
            ref var p = ref particles[i];
            p.age += dt;
            if (p.age >= p.startLifetime)
            {
                // Swap in the last one; order does not matter for billboards.
                particles[i] = particles[--count];
                continue;
            }
            // The mean of the old and new velocity: exact under constant gravity.
            var before = p.velocity;
            p.velocity = (before + fall * dt) * keep;
            p.position += (before + p.velocity) * (0.5f * dt);
            p.rotation += p.angularVelocity * dt;
            i++;
        }
    }

    /// <summary>Rate particles born at even spacing between <paramref name="from"/> and <paramref name="to"/>, aged to <paramref name="now"/>.</summary>
    void EmitRate(double from, double to, double now)
    {
        if (rateOverTime <= 0f)
        {
            nextRateEmit = now;
            return;
        }
        if (nextRateEmit < from) nextRateEmit = from;
        var step = 1.0 / rateOverTime;
        while (nextRateEmit < to)
        {
            Spawn((float)(now - nextRateEmit));
            nextRateEmit += step;
        }
    }

    void EmitBursts(double from, double to, double now)
    {
        if (bursts.Length == 0 || to <= from) return;
        var cycle = loop && duration > 0f ? duration : double.PositiveInfinity;
        var firstCycle = double.IsInfinity(cycle) ? 0 : (long)Math.Floor(from / cycle);
        var lastCycle = double.IsInfinity(cycle) ? 0 : (long)Math.Floor(to / cycle);
        for (var c = firstCycle; c <= lastCycle; c++)
        {
            var cycleStart = double.IsInfinity(cycle) ? 0 : c * cycle;
            foreach (var burst in bursts)
            {
                var repeats = Math.Max(1, burst.cycles);
                for (var k = 0; k < repeats; k++)
                {
                    var at = cycleStart + burst.time + k * (double)burst.interval;
                    // Half-open frames: a burst at 0 fires in the first frame, one on a frame boundary in the later frame.
                    if (at < from || at >= to) continue;
                    for (var n = 0; n < burst.count; n++) Spawn((float)(now - at));
                }
            }
        }
    }

    /// <summary>Adds one particle that has already lived <paramref name="age"/> seconds.</summary>
    void Spawn(float age)
    {
        var lifetime = startLifetime.Lerp(Next());
        if (age >= lifetime || count >= maxParticles) return;
        if (count == particles.Length) Array.Resize(ref particles, Math.Clamp(particles.Length * 2, 16, Math.Max(16, maxParticles)));

        Vector3 position, direction;
        if (shape == ParticleShape.Sphere)
        {
            direction = RandomDirection();
            position = direction * shapeRadius * Next();
        }
        else
        {
            var spin = Next() * MathF.Tau;
            var spread = MathF.Acos(1f - Next() * (1f - MathF.Cos(shapeAngle * Mathf.Deg2Rad)));
            direction = new Vector3(MathF.Sin(spread) * MathF.Cos(spin), MathF.Cos(spread), MathF.Sin(spread) * MathF.Sin(spin));
            var r = shapeRadius * MathF.Sqrt(Next());
            var around = Next() * MathF.Tau;
            position = new Vector3(r * MathF.Cos(around), 0f, r * MathF.Sin(around));
        }
        var velocity = direction * startSpeed.Lerp(Next());
        if (simulationSpace == ParticleSystemSimulationSpace.World)
        {
            position = transform.TransformPoint(position);
            velocity = transform.TransformDirection(velocity);
        }

        // Born part-way through the frame: it has already flown for its age.
        var fall = Fall();
        ref var p = ref particles[count++];
        p.age = age;
        p.startLifetime = lifetime;
        p.velocity = velocity + fall * age;
        p.position = position + velocity * age + fall * (0.5f * age * age);
        p.startSize = startSize.Lerp(Next());
        p.startColor = randomColors.Length > 0 ? randomColors[(int)(Next() * randomColors.Length) % randomColors.Length] : startColor;
        p.angularVelocity = rotationSpeed.Lerp(Next());
        p.rotation = startRotation.Lerp(Next()) + p.angularVelocity * age;
    }

    /// <summary>Gravity in the simulation space.</summary>
    Vector3 Fall()
    {
        if (gravityModifier == 0f) return Vector3.Zero;
        var down = new Vector3(0f, -Gravity * gravityModifier, 0f);
        return simulationSpace == ParticleSystemSimulationSpace.Local ? transform.InverseTransformDirection(down) : down;
    }

    /// <summary>The size of a live particle now, with the size over life applied.</summary>
    internal float SizeOf(in Particle p) => p.startSize * Mathf.LerpUnclamped(sizeOverLifetimeStart, sizeOverLifetimeEnd, p.normalizedAge);

    internal Color ColorOf(in Particle p) => p.startColor * Color.LerpUnclamped(colorOverLifetimeStart, colorOverLifetimeEnd, p.normalizedAge);

    internal ReadOnlySpan<Particle> Live => particles.AsSpan(0, count);

    Vector3 RandomDirection()
    {
        var z = Next() * 2f - 1f;
        var a = Next() * MathF.Tau;
        var r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(r * MathF.Cos(a), z, r * MathF.Sin(a));
    }

    /// <summary>xorshift32 in [0, 1): each system has its own stream, so effects never shift the game's random numbers.</summary>
    float Next()
    {
        var x = rng;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        rng = x;
        return (x >> 8) * (1f / 16777216f);
    }
}
