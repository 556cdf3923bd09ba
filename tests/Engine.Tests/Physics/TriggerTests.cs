/*
 * Checks when an overlapping pair reports enter, stay and exit, using a small trigger sphere, the
 * probe, that is moved over a fixed box, the target. The constructor builds both with a ContactLog
 * each, and FrameAt places the probe, steps once and empties the shared journal, so each list it
 * returns belongs to one frame. Tests then end, restart, copy, filter or reroute that contact.
 * Expected lists are mostly compared whole, so the order of the callbacks is checked as well as
 * their number.
 */
using System.Numerics;

namespace Nightdoor.Engine.Tests.PhysicsTests;

[Collection(WorldCollection.Name)]
public sealed class TriggerTests : IDisposable
{
    const float Step = 0.02f;
    readonly HostFixture fx = new();
    readonly SphereCollider probe;
    readonly BoxCollider target;

    public TriggerTests()
    {
        ContactLog.Journal.Clear();
        var t = new GameObject("target");
        target = t.AddComponent<BoxCollider>();
        t.AddComponent<ContactLog>();
        var p = new GameObject("probe");
        probe = p.AddComponent<SphereCollider>();
        probe.radius = 0.25f;
        probe.isTrigger = true;
        p.AddComponent<ContactLog>();
        // Overlap while |x| < 0.75.
        p.transform.position = new Vector3(-3, 0, 0);
    }

    public void Dispose() => fx.Dispose();

    /// <summary>Moves the probe by hand, runs one frame of exactly one fixed step, and returns what was heard.</summary>
    List<string> FrameAt(float x)
    {
        // Neither object has a Rigidbody, so the step itself has to notice that the transform was
        // moved.
        probe.transform.position = new Vector3(x, 0, 0);
        fx.Host.Step(Step);
        return ContactLog.Take();
    }

    [Fact]
    public void MovingTriggerEntersStaysOncePerStepAndExits()
    {
        var frames = new List<List<string>>();
        // The odd start keeps every sample at least 0.03 away from the edge at 0.75, where
        // rounding could decide the result. Frame 3 is at -0.72, the first inside, and frame 18 at
        // 0.78, the first outside again.
        for (var k = 0; k < 20; k++) frames.Add(FrameAt(-1.02f + 0.1f * k));

        // x = -1.02, -0.92, -0.82: apart.
        Assert.All(frames.Take(3), Assert.Empty);
        // The step that enters does not report a stay as well.
        Assert.Equal(["target:TriggerEnter:probe", "probe:TriggerEnter:target"], frames[3]);
        // x = -0.62 .. 0.68: twice stay per step, one per side.
        Assert.All(frames.Skip(4).Take(14), f => Assert.Equal(["target:TriggerStay:probe", "probe:TriggerStay:target"], f));
        Assert.Equal(["target:TriggerExit:probe", "probe:TriggerExit:target"], frames[18]);
        Assert.Empty(frames[19]);
    }

    [Fact]
    public void SeveralStepsInOneFrameReportStayForEachStep()
    {
        // Uses up the enter, so the long frame below starts with the pair already touching.
        FrameAt(0f);
        probe.transform.position = Vector3.Zero;
        // One frame of 0.06 seconds runs three fixed steps, and each reports a stay to both sides:
        // 3 * 2 = 6.
        fx.Host.Step(3 * Step);
        Assert.Equal(6, ContactLog.Take().Count(l => l.Contains("TriggerStay")));
    }

    public enum Ending { DisableCollider, DeactivateObject, DestroyCollider, DestroyObject }

    /// <summary>
    /// When only the collider goes, the probe's object is still active and hears its own exit. When
    /// the whole object is deactivated or destroyed, only the target is told.
    /// </summary>
    [Theory]
    [InlineData(Ending.DisableCollider, new[] { "target:TriggerExit:probe", "probe:TriggerExit:target" })]
    [InlineData(Ending.DeactivateObject, new[] { "target:TriggerExit:probe" })]
    [InlineData(Ending.DestroyCollider, new[] { "target:TriggerExit:probe", "probe:TriggerExit:target" })]
    [InlineData(Ending.DestroyObject, new[] { "target:TriggerExit:probe" })]
    public void SwitchingOffOrDestroyingMidContactEndsItWithAnExit(Ending ending, string[] expectedExit)
    {
        FrameAt(0f);
        FrameAt(0.1f);
        switch (ending)
        {
            case Ending.DisableCollider: probe.enabled = false; break;
            case Ending.DeactivateObject: probe.gameObject.SetActive(false); break;
            case Ending.DestroyCollider: Object.Destroy(probe); break;
            case Ending.DestroyObject: Object.Destroy(probe.gameObject); break;
        }
        // A destroy lands at the end of the frame, so the pair still stays during this one.
        var sameFrame = ContactLog.Take();
        fx.Host.Step(Step);
        var during = ContactLog.Take();
        fx.Host.Step(Step);
        var next = ContactLog.Take();

        Assert.Empty(sameFrame);
        var destroyed = ending is Ending.DestroyCollider or Ending.DestroyObject;
        if (destroyed)
        {
            Assert.Equal(["target:TriggerStay:probe", "probe:TriggerStay:target"], during);
            Assert.Equal(expectedExit, next);
        }
        else
        {
            Assert.Equal(expectedExit, during);
            Assert.Empty(next);
        }
        // The ended pair must stay silent and not report its exit again.
        fx.Host.StepFrames(3, Step);
        Assert.Empty(ContactLog.Take());
    }

    [Fact]
    public void ReEnabledWhileStillOverlappingEntersAgain()
    {
        FrameAt(0f);
        // Both changes happen between two steps, yet the contact is not treated as unbroken: one
        // step reports the exit and then a new enter.
        probe.enabled = false;
        probe.enabled = true;
        Assert.Equal(["target:TriggerExit:probe", "probe:TriggerExit:target", "target:TriggerEnter:probe", "probe:TriggerEnter:target"], FrameAt(0f));
        Assert.Equal(["target:TriggerStay:probe", "probe:TriggerStay:target"], FrameAt(0f));
    }

    [Fact]
    public void ACopyOfATriggerIsAColliderOfItsOwn()
    {
        FrameAt(0f);
        // The copy appears in the same place with its own ContactLog. It is renamed before the
        // step so its lines can be told from the probe's.
        var copy = Object.Instantiate(probe.gameObject);
        copy.name = "copy";
        // The copy touches the target and, trigger to trigger, the original too.
        Assert.Equal(
            ["target:TriggerStay:probe", "probe:TriggerStay:target", "target:TriggerEnter:copy", "copy:TriggerEnter:target", "probe:TriggerEnter:copy", "copy:TriggerEnter:probe"],
            FrameAt(0f));
        Assert.True(copy.GetComponent<SphereCollider>()!.isTrigger);
        Assert.Equal(0.25f, copy.GetComponent<SphereCollider>()!.radius);
    }

    [Fact]
    public void ACallbackThatThrowsIsLoggedAndTheOthersStillRun()
    {
        target.GetComponent<ContactLog>()!.throwOnEnter = true;
        // The target's line is there although its callback throws, and the probe, told second,
        // still gets its own.
        Assert.Equal(["target:TriggerEnter:probe", "probe:TriggerEnter:target"], FrameAt(0f));
        Assert.True(fx.Log.Contains("ContactLog.OnTriggerEnter on 'target'"));
        Assert.True(fx.Log.Contains("boom"));
        // The exception does not drop the pair, which goes on to stay in the next step.
        Assert.Equal(["target:TriggerStay:probe", "probe:TriggerStay:target"], FrameAt(0f));
    }

    [Fact]
    public void ABodysObjectHearsWhatItsChildCollidersTouch()
    {
        var root = new GameObject("body");
        // Kinematic, so gravity does not move the body away from where the test puts it.
        root.AddComponent<Rigidbody>().isKinematic = true;
        // The log sits on the root while the only collider is on the child, so a line from "body"
        // proves the callback went to the body's object.
        root.AddComponent<ContactLog>();
        var child = new GameObject("hand");
        child.transform.SetParent(root.transform);
        var hand = child.AddComponent<SphereCollider>();
        hand.radius = 0.2f;
        // Out of reach at first, so the enter can only come from the later move.
        root.transform.position = new Vector3(0, 5, 0);
        FrameAt(0f);
        ContactLog.Take();

        root.transform.position = new Vector3(0.3f, 0, 0);
        var frame = FrameAt(0.3f);
        // The probe also still overlaps the target, so the frame holds other lines and only this
        // one is looked for.
        Assert.Contains("body:TriggerEnter:probe", frame);
        Assert.Same(root.GetComponent<Rigidbody>(), hand.attachedRigidbody);
    }

    [Fact]
    public void DisabledBehavioursStillHearContactsButInactiveObjectsDoNot()
    {
        // Disabling the component does not silence its contact callbacks, unlike deactivating the
        // whole object, as the DeactivateObject row above shows.
        target.GetComponent<ContactLog>()!.enabled = false;
        Assert.Contains("target:TriggerEnter:probe", FrameAt(0f));
    }

    [Fact]
    public void IgnoredLayersNeitherTouchNorReport()
    {
        probe.gameObject.layer = 9;
        // The target is still on layer 0, so this switches off exactly the pair under test.
        Physics.IgnoreLayerCollision(0, 9);
        Assert.Empty(FrameAt(0f));
        Physics.IgnoreLayerCollision(0, 9, false);
        // With the pair allowed again, the same overlap gives one line for each side.
        Assert.Equal(2, FrameAt(0f).Count);
    }
}
