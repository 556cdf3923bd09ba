/*
 * Builds a small scene with falling bodies, a trigger zone and a kinematic box, lets it settle,
 * then requires that 300 further frames allocate no managed memory. QuietProbe supplies the proof
 * that contacts and queries were really at work meanwhile.
 */
using System.Numerics;

namespace Nightdoor.Engine.Tests.PhysicsTests;

[Collection(WorldCollection.Name)]
public sealed class AllocationTests : IDisposable
{
    const float Step = 0.02f;
    readonly HostFixture fx = new();

    public void Dispose() => fx.Dispose();

    [Fact]
    public void AStillSceneStepsWithoutAllocating()
    {
        var floor = new GameObject("floor").AddComponent<BoxCollider>();
        floor.size = new Vector3(10, 1, 10);
        foreach (var (x, shape) in new[] { (0f, 0), (3f, 1), (-3f, 2) })
        {
            var go = new GameObject("body");
            go.transform.position = new Vector3(x, 2, 0);
            switch (shape)
            {
                case 0: go.AddComponent<BoxCollider>(); break;
                case 1: go.AddComponent<SphereCollider>(); break;
                default: go.AddComponent<CapsuleCollider>(); break;
            }
            go.AddComponent<Rigidbody>();
        }
        var zone = new GameObject("zone");
        // Low enough to overlap the floor, whose top is at y = 0.5, so the trigger has a lasting
        // contact.
        zone.transform.position = new Vector3(0, 0.2f, 3);
        zone.AddComponent<SphereCollider>().isTrigger = true;
        var probe = zone.AddComponent<QuietProbe>();
        var kinematic = new GameObject("door");
        kinematic.transform.position = new Vector3(0, 3, 4);
        kinematic.AddComponent<BoxCollider>();
        kinematic.AddComponent<Rigidbody>().isKinematic = true;

        // Warm-up: the bodies land and first-use allocations happen before the counter is read.
        // The counter covers the calling thread.
        fx.Host.StepFrames(200, Step);
        var before = GC.GetAllocatedBytesForCurrentThread();
        fx.Host.StepFrames(300, Step);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // One enter in the first frame, then a stay every step.
        Assert.Equal(499, probe.stays);
        // Three queries over 500 frames can give 1500 hits at most; 900 shows that they do find
        // things.
        Assert.True(probe.hits >= 900, $"hits {probe.hits}");
    }
}
