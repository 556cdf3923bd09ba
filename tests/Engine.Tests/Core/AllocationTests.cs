/*
 * Checks that stepping a warmed-up scene, and repeating focus and pause reports that change
 * nothing, allocates no memory. Both tests do the work once outside the measurement, so one-time
 * costs are already paid, and then expect zero from AllocationProbe.LeastOf.
 */
namespace Nightdoor.Engine.Tests.Core;

[Collection(WorldCollection.Name)]
public sealed class AllocationTests : IDisposable
{
    readonly HostFixture fx = new();

    public void Dispose() => fx.Dispose();

    sealed class Busy : Behaviour
    {
        public int n;

        protected override void FixedUpdate() => n++;
        protected override void Update() => n++;
        protected override void LateUpdate() => n++;
    }

    [Fact]
    public void SteadyStateFramesOfAnIdleSceneAllocateNothing()
    {
        // Even values of i also get a child object, so the 50 behaviours sit beside 25
        // parent-child pairs.
        for (var i = 0; i < 50; i++)
        {
            var go = new GameObject("busy" + i);
            go.AddComponent<Busy>();
            if (i % 2 == 0) new GameObject("child").transform.SetParent(go.transform);
        }
        fx.Host.StepFrames(120);

        Assert.Equal(0, AllocationProbe.LeastOf(3, () => fx.Host.StepFrames(200)));
    }

    [Fact]
    public void TheWindowsEveryFrameFocusAndPauseReportsAllocateNothingWhileNothingChanges()
    {
        // Puts the host in the state that the measured calls then repeat.
        fx.Host.SetFocus(true);
        fx.Host.SetPaused(false);

        Assert.Equal(0, AllocationProbe.LeastOf(3, () =>
        {
            for (var i = 0; i < 100; i++)
            {
                fx.Host.SetFocus(true);
                fx.Host.SetPaused(false);
            }
        }));
    }
}
