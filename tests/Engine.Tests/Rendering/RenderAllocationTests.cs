/*
 * Checks that stepping the engine allocates no managed memory on the calling thread once a scene
 * has settled. Both tests build the same still scene, add particle systems and step through a
 * warm-up, so that one-off allocations happen before measuring. They then compare the thread's
 * allocation counter across 300 more frames. The counter is per thread, so what other threads
 * allocate is not part of the result.
 */
using System.Numerics;

namespace Nightdoor.Engine.Tests.Rendering;

[Collection(WorldCollection.Name)]
public sealed class RenderAllocationTests : IDisposable
{
    readonly HostFixture fx = new();

    public void Dispose() => fx.Dispose();

    void BuildStillScene()
    {
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>();
        new GameObject("Sun").AddComponent<Light>();
        var box = MeshBuilder.Box(1f, 1f, 1f);
        for (var i = 0; i < 30; i++)
        {
            var go = new GameObject("prop" + i);
            go.transform.position = new Vector3(i, 0f, 5f);
            go.AddComponent<MeshFilter>().sharedMesh = box;
            // The props share one mesh, but each has its own material.
            go.AddComponent<MeshRenderer>().sharedMaterial = new Material();
        }
    }

    [Fact]
    public void FramesOfAStillSceneWithStoppedParticlesAllocateNothing()
    {
        BuildStillScene();
        for (var i = 0; i < 5; i++)
        {
            var ps = new GameObject("fx" + i).AddComponent<ParticleSystem>();
            ps.Stop(stopBehavior: ParticleSystemStopBehavior.StopEmittingAndClear);
        }
        fx.Host.StepFrames(120);

        var before = GC.GetAllocatedBytesForCurrentThread();
        fx.Host.StepFrames(300);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void ParticlesPlayingInSteadyStateAllocateNothingEither()
    {
        BuildStillScene();
        var ps = new GameObject("smoke").AddComponent<ParticleSystem>();
        ps.rateOverTime = 30f;
        ps.startLifetime = 1f;
        ps.bursts = [new ParticleBurst(0.5f, 10)];
        ps.duration = 1f;
        // Warm up past the first cycles so the particle array has reached its size.
        fx.Host.StepFrames(240);

        var before = GC.GetAllocatedBytesForCurrentThread();
        fx.Host.StepFrames(300);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Thirty a second living one second keeps about 30 alive, so this shows the measured
        // frames really simulated particles.
        Assert.True(ps.particleCount > 20);
    }
}
