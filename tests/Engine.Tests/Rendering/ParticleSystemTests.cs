/*
 * Checks the life of a particle system: bursts, steady emission, stopping, restarting, child
 * systems, the choice of clock and the motion of single particles. Tests set up a system while its
 * object is inactive, switch it on, and read the particle count after each stepped frame. A frame
 * covers the time from its start up to but not including its end, so something due exactly at a
 * frame's end shows up one frame later. Lifetimes are chosen to end between frames, so rounding
 * cannot move a death to another frame.
 */
using System.Numerics;

namespace Nightdoor.Engine.Tests.Rendering;

[Collection(WorldCollection.Name)]
public sealed class ParticleSystemTests : IDisposable
{
    // Frames of a quarter second: every time below is exact in binary.
    const float Frame = 0.25f;

    readonly HostFixture fx = new();

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// Emission and speed are zeroed before setup runs, so a test gets only what it asks for and
    /// can still override both. The object goes active last, because a system that plays on awake
    /// must see its final settings.
    /// </summary>
    static ParticleSystem Make(Action<ParticleSystem> setup)
    {
        var go = new GameObject("fx");
        go.SetActive(false);
        var ps = go.AddComponent<ParticleSystem>();
        ps.rateOverTime = 0f;
        ps.startSpeed = 0f;
        setup(ps);
        go.SetActive(true);
        return ps;
    }

    /// <summary>
    /// Entry i holds the count at time (i + 1) * 0.25 s after the call.
    /// </summary>
    int[] CountsAfterEachFrame(ParticleSystem ps, int frames)
    {
        var counts = new int[frames];
        for (var i = 0; i < frames; i++)
        {
            fx.Host.Step(Frame);
            counts[i] = ps.particleCount;
        }
        return counts;
    }

    [Fact]
    public void ABurstLivesItsLifetimeAndTheSystemEndsAfterItsDuration()
    {
        var ps = Make(p =>
        {
            p.loop = false;
            p.duration = 2f;
            // The burst at 0 is still alive at 1.00 s and gone at 1.25 s, which gives four full
            // entries and then zeros.
            p.startLifetime = 1.05f;
            p.bursts = [new ParticleBurst(0f, 10)];
        });
        Assert.True(ps.isPlaying);

        Assert.Equal([10, 10, 10, 10, 0, 0, 0, 0], CountsAfterEachFrame(ps, 8));
        // Eight frames reach the duration of 2 s. The system keeps playing after its last particle
        // has died, until that time is up.
        Assert.False(ps.isPlaying);
        Assert.True(ps.isStopped);
        Assert.Equal([0, 0], CountsAfterEachFrame(ps, 2));
    }

    [Fact]
    public void ARateEmitsEvenlyAndSettlesAtRateTimesLifetime()
    {
        var ps = Make(p =>
        {
            p.rateOverTime = 8f;
            p.startLifetime = 1.05f;
        });

        // Born at 0, 1/8, 2/8, ...; each dies 1.05 s after its birth.
        Assert.Equal([2, 4, 6, 8, 8, 8, 8, 8, 8, 8, 8, 8], CountsAfterEachFrame(ps, 12));

        // Stop ends emission but lets living particles finish, so the system is neither playing
        // nor stopped until the count reaches 0. Two die per frame, in the order they were born.
        ps.Stop();
        Assert.False(ps.isPlaying);
        Assert.False(ps.isStopped);
        Assert.Equal([6, 4, 2, 0, 0], CountsAfterEachFrame(ps, 5));
        Assert.True(ps.isStopped);
    }

    /// <summary>
    /// The burst at 0.5 s belongs to the frame that ends at 0.75 s, so it shows in the third entry.
    /// At 1.00 s it is 0.5 s old and gone. A delay of 0.5 s moves the pattern by two frames.
    /// </summary>
    [Theory]
    // A looping cycle of 1 s with a burst of 3 at 0.5 s, each living 0.3 s.
    [InlineData(0f, new[] { 0, 0, 3, 0, 0, 0, 3, 0, 0, 0, 3, 0 })]
    // The same, 0.5 s late.
    [InlineData(0.5f, new[] { 0, 0, 0, 0, 3, 0, 0, 0, 3, 0, 0, 0 })]
    public void LoopingBurstsFireOncePerCycleAfterTheStartDelay(float delay, int[] expected)
    {
        var ps = Make(p =>
        {
            p.duration = 1f;
            p.startDelay = delay;
            p.startLifetime = 0.3f;
            p.bursts = [new ParticleBurst(0.5f, 3)];
        });
        Assert.Equal(expected, CountsAfterEachFrame(ps, expected.Length));
    }

    [Fact]
    public void SwitchingTheObjectOffClearsItAndOnPlaysItAgain()
    {
        var ps = Make(p =>
        {
            p.loop = false;
            // A lifetime of 10 s outlasts the test, so a count of 0 can come only from clearing.
            p.startLifetime = 10f;
            p.bursts = [new ParticleBurst(0f, 5)];
        });
        fx.Host.Step(Frame);
        Assert.Equal(5, ps.particleCount);

        ps.gameObject.SetActive(false);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isPlaying);
        fx.Host.Step(Frame);

        ps.gameObject.SetActive(true);
        fx.Host.Step(Frame);
        // Exactly 5 shows that the burst fired again from the start and that no old particles were
        // left over.
        Assert.Equal(5, ps.particleCount);

        ps.Stop(stopBehavior: ParticleSystemStopBehavior.StopEmittingAndClear);
        // Clearing leaves nothing to wait for, so the system counts as stopped at once, unlike
        // after a plain Stop.
        Assert.True(ps.isStopped);
        ps.Play();
        fx.Host.Step(Frame);
        Assert.Equal(5, ps.particleCount);
    }

    [Fact]
    public void PlayOnAwakeOffWaitsForPlayAndPlayReachesChildSystems()
    {
        var parent = Make(p =>
        {
            p.playOnAwake = false;
            p.startLifetime = 10f;
            p.bursts = [new ParticleBurst(0f, 2)];
        });
        var child = new GameObject("sparks");
        child.SetActive(false);
        // The child joins the parent before it goes active, so it is part of the hierarchy when
        // the parent's Play runs.
        child.transform.SetParent(parent.transform, false);
        var sparks = child.AddComponent<ParticleSystem>();
        sparks.playOnAwake = false;
        sparks.rateOverTime = 0f;
        sparks.startLifetime = 10f;
        sparks.bursts = [new ParticleBurst(0f, 4)];
        child.SetActive(true);

        fx.Host.Step(Frame);
        // Both systems have playOnAwake off, so a frame passes without either burst.
        Assert.Equal(0, parent.particleCount + sparks.particleCount);
        Assert.True(parent.isStopped);

        // Only the parent is told to play; the 4 sparks show that the call reaches the child.
        // Clear below travels the same way.
        parent.Play();
        fx.Host.Step(Frame);
        Assert.Equal(2, parent.particleCount);
        Assert.Equal(4, sparks.particleCount);

        parent.Clear();
        Assert.Equal(0, parent.particleCount + sparks.particleCount);
    }

    [Fact]
    public void ParticlesRunOnScaledTimeUnlessToldOtherwise()
    {
        var scaled = Make(p => { p.startLifetime = 0.3f; p.bursts = [new ParticleBurst(0f, 1)]; });
        var real = Make(p => { p.startLifetime = 0.3f; p.bursts = [new ParticleBurst(0f, 1)]; p.useUnscaledTime = true; });
        Time.timeScale = 0f;

        fx.Host.StepFrames(4, Frame);
        // Both counts are 0 for different reasons: the scaled system has not moved, so its burst
        // is still to come, while the real one fired and its particle died after 0.3 s.
        Assert.Equal(0, scaled.particleCount);
        Assert.Equal(0f, scaled.time);
        Assert.Equal(0, real.particleCount);
        Assert.Equal(1f, real.time);

        Time.timeScale = 1f;
        fx.Host.Step(Frame);
        // The first frame with moving time releases the burst that was held back.
        Assert.Equal(1, scaled.particleCount);
    }

    [Fact]
    public void ParticlesMoveWithSpeedAndGravityAndTheSameSeedGivesTheSameParticles()
    {
        // Both systems get the same seed and settings, so they must draw the same random speeds
        // and directions. The burst of 20 is cut to 12 by maxParticles.
        ParticleSystem Fountain() => Make(p =>
        {
            p.randomSeed = 42;
            p.startSpeed = new ParticleRange(2f, 4f);
            p.startLifetime = 5f;
            p.shapeAngle = 20f;
            p.gravityModifier = 1f;
            p.simulationSpace = ParticleSystemSimulationSpace.World;
            p.bursts = [new ParticleBurst(0f, 20)];
            p.maxParticles = 12;
        });
        var a = Fountain();
        var b = Fountain();
        fx.Host.StepFrames(2, Frame);

        // The buffers are larger than the limit, so the returned count is set by the system and
        // not by the array.
        var pa = new Particle[32];
        var pb = new Particle[32];
        Assert.Equal(12, a.GetParticles(pa));
        Assert.Equal(12, b.GetParticles(pb));
        for (var i = 0; i < 12; i++)
        {
            Assert.Equal(pa[i].position, pb[i].position);
            // Launched upwards at 2 to 4 m/s within 20° of straight up, then slowed by 0.5 s of gravity.
            var launchUp = pa[i].velocity.Y + 9.81f * 0.5f;
            var sideways = new Vector2(pa[i].velocity.X, pa[i].velocity.Z).Length();
            // The slowest upward part is a speed of 2 tilted by the full 20°, about 1.88; the
            // largest is 4 straight up.
            Assert.InRange(launchUp, 2f * MathF.Cos(20f * Mathf.Deg2Rad) - 1e-3f, 4f + 1e-3f);
            Assert.True(sideways <= launchUp * MathF.Tan(20f * Mathf.Deg2Rad) + 1e-3f, $"inside the cone: {pa[i].velocity}");
            // Height is v * t - g * t² / 2 with t = 0.5; a launch at 3 m/s gives 1.5 - 1.226 =
            // 0.274. Updating the speed and then the position in two coarse steps would drop 1.839
            // instead of 1.226 and fail, so the motion must follow the exact formula.
            var expectedHeight = launchUp * 0.5f - 0.5f * 9.81f * 0.25f;
            Assert.Equal(expectedHeight, pa[i].position.Y, 3);
        }
    }
}
