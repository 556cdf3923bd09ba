/*
 * Checks spawning, timing, reuse and lookup of effects by driving the effect manager of a fresh
 * EffectScene. xUnit builds a new instance of the class for each test, so each one gets its own
 * fixture and scene. The clock moves only when a test steps the host, either through StepFor or
 * frame by frame, so state read right after a spawn is the state at the call itself. Pooled
 * instances are looked up by their template, and Dispose empties the pool before the fixture goes.
 */
using System.Numerics;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Effects;

/// <summary>Pooled effects by id on the authored templates: timed ones switch off and are reused, held ones stay with the caller.</summary>
[Collection(WorldCollection.Name)]
public sealed class EffectManagerTests : IDisposable
{
    /// <summary>
    /// A power of two, so 64 frames add up to exactly one second and the expiry checks do not
    /// suffer from rounding in the clock.
    /// </summary>
    const float Frame = 1f / 64f;

    readonly GameFixture fx = new();
    readonly EffectScene scene;

    public EffectManagerTests() => scene = new EffectScene();

    public void Dispose()
    {
        // The pool is reached through static calls and is not owned by this instance. Without the
        // flush its lists could carry objects of this test into the next.
        SCR_Pool.Flush();
        fx.Dispose();
    }

    EffectManager Effects => scene.Effects;

    void StepFor(float seconds)
    {
        // Rounds to whole frames, so the time stepped can differ from the request by up to half a
        // frame: 3.95 s is 252.8 frames and runs 253 (3.953 s), 0.1 s is 6.4 and runs 6 (0.094 s).
        var frames = (int)MathF.Round(seconds / Frame);
        fx.Host.StepFrames(frames, Frame);
    }

    /// <summary>
    /// The pool keys its lists by template object, so the id must have one in listFx.
    /// </summary>
    List<GameObject> Pooled(int id) => SCR_Pool.GetObjectList(Effects.listFx[id]!);

    [Fact]
    public void TwoTimedEffectsAreTwoInstancesThatSwitchOffAfterTheirTimeAndAreReused()
    {
        var p = new Vector3(0f, 2.3f, 0f);
        Effects.SpawnFx(FxId.GuestFinished, p, 5f);
        StepFor(1f);
        Effects.SpawnFx(FxId.GuestFinished, p + Vector3.UnitX, 5f);

        var instances = Pooled(FxId.GuestFinished);
        Assert.Equal(2, instances.Count);
        Assert.NotSame(instances[0], instances[1]);
        Assert.All(instances, go => Assert.Same(Effects.transform, go.transform.parent));
        Assert.Equal(p, instances[0].transform.position);
        Assert.Equal(p + Vector3.UnitX, instances[1].transform.position);

        // Now at frame 317 (4.953 s), just short of the first effect's 5 s. The next 6 frames
        // reach 5.047 s, while the second, spawned at 1 s, lasts until 6 s.
        StepFor(3.95f);
        Assert.True(instances[0].activeSelf, "switched off before its 5 s");
        StepFor(0.1f);
        Assert.False(instances[0].activeSelf);
        Assert.True(instances[1].activeSelf);
        StepFor(1f);
        Assert.False(instances[1].activeSelf);

        // Both instances are off by now. The pool hands out the first free one in its list, so the
        // count stays at 2 and only instances[0] lights up.
        Effects.SpawnFx(FxId.GuestFinished, p, 5f);
        Assert.Equal(2, Pooled(FxId.GuestFinished).Count);
        Assert.True(instances[0].activeSelf);
        Assert.False(instances[1].activeSelf);
    }

    [Fact]
    public void AHeldEffectStaysWithTheCallerUntilItIsHandedBack()
    {
        var acne = new GameObject("Acne").transform;
        acne.position = new Vector3(0.1f, 1.6f, 0.2f);

        Effects.SpawnFx(FxId.AcneCream, acne.position, acne, out var cream);

        Assert.NotNull(cream);
        Assert.Same(acne, cream.transform.parent);
        Assert.Equal(acne.position, cream.transform.position);
        // This overload takes no duration, so no length of time may switch the effect off.
        StepFor(30f);
        Assert.True(cream.activeSelf);

        // The child moves along with its parent. Handing it back must then change the parent but
        // keep the world position.
        acne.position += Vector3.UnitY;
        Effects.MoveObjectToChildren(cream.transform);
        Assert.Same(Effects.transform, cream.transform.parent);
        Assert.Equal(acne.position, cream.transform.position);
        cream.SetActive(false);
        // Only a switched-off object counts as free, which is why the caller has to deactivate it
        // before the pool can give it out again.
        Effects.SpawnFx(FxId.AcneCream, Vector3.Zero, acne, out var again);
        Assert.Same(cream, again);
    }

    [Fact]
    public void EffectTimersRunOnGameTimeSoATimeStopHoldsThem()
    {
        Effects.SpawnFx(FxId.Punch, Vector3.Zero, 3f);
        var punch = Pooled(FxId.Punch)[0];
        StepFor(1f);

        Time.timeScale = 0f;
        StepFor(10f);
        Assert.True(punch.activeSelf);

        Time.timeScale = 1f;
        // 1 s ran before the stop, so this reaches 2.906 s of game time and the next step 3.109 s,
        // either side of the 3 s limit. Had the 10 stopped seconds counted, the effect would be
        // long gone.
        StepFor(1.9f);
        Assert.True(punch.activeSelf);
        StepFor(0.2f);
        Assert.False(punch.activeSelf);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(99)]
    public void AnIdWithoutATemplateIsLoggedAndSpawnsNothing(int id)
    {
        // Each of the three spawn calls must log once by itself, which gives the count of 3 below.
        // The held overload also has to set its out parameter to null.
        Effects.SpawnFx(id, Vector3.Zero, 2f);
        Effects.SpawnFx(id, Vector3.Zero, Effects.transform, out var target);
        Effects.SpawnFxNotPool(id, Vector3.Zero, Effects.transform, 2f);
        StepFor(0.1f);

        Assert.Null(target);
        Assert.Equal(3, fx.Log.Count("no effect template for id " + id));
    }

    [Theory]
    [InlineData(FxId.AcneBruise)]
    [InlineData(FxId.AcneCream)]
    [InlineData(FxId.ToothOut)]
    [InlineData(FxId.Punch)]
    [InlineData(FxId.GuestFinished)]
    [InlineData(FxId.DirtSmell)]
    [InlineData(FxId.BadBreath)]
    [InlineData(FxId.Explosion)]
    [InlineData(FxId.SoapBubble)]
    public void EveryEffectInUseShowsParticlesAndItsTemplateStaysDark(int id)
    {
        var template = Effects.listFx[id]!;
        Assert.False(template.activeSelf);

        Effects.SpawnFx(id, new Vector3(0f, 1.5f, 0f), 3f);
        var systems = Pooled(id)[0].GetComponentsInChildren<ParticleSystem>();
        Assert.NotEmpty(systems);
        var most = 0;
        // Keeps the peak over one second, since a short burst may already have died out by the
        // last frame.
        for (var i = 0; i < 64; i++)
        {
            fx.Host.Step(Frame);
            most = Math.Max(most, systems.Sum(ps => ps.particleCount));
        }

        Assert.True(most > 0, $"effect {id} showed no particle in its first second");
        // The argument true includes inactive children. The template is switched off, so without
        // it the list would be empty and the check would pass on nothing.
        Assert.All(template.GetComponentsInChildren<ParticleSystem>(true), ps => Assert.Equal(0, ps.particleCount));
    }

    [Fact]
    public void TheSoapBubbleIsSkippedByTheSoapAndFoundByTheWater()
    {
        Effects.SpawnFx(FxId.SoapBubble, Vector3.Zero, Effects.transform, out var bubble);

        Assert.True(bubble!.CompareTag("bubble"));
        Assert.True(bubble.GetComponent<SphereCollider>()!.isTrigger);
    }

    [Fact]
    public void ThePassPlaysEveryConfettiCannon()
    {
        Assert.Equal(2, Effects.fxOnScene.Length);
        Assert.All(Effects.fxOnScene, ps => Assert.False(ps.isPlaying));

        Effects.ShowFxPass();
        // Playing starts in the call, but particles need a simulated frame before they can be
        // counted.
        fx.Host.Step(Frame);

        Assert.All(Effects.fxOnScene, ps =>
        {
            Assert.True(ps.isPlaying);
            Assert.True(ps.particleCount > 0);
            Assert.Same(scene.Camera.transform, ps.transform.parent);
        });
    }
}
