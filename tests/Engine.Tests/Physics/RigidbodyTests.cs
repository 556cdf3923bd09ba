/*
 * Drives rigid bodies through a hosted world in steps of 0.02 seconds and checks where they come
 * to rest, which contacts they report and how forces change their velocity. Tests build their
 * objects with Floor and Body, advance time only through fx.Host, then read the body itself or the
 * lines its ContactLog wrote. That journal is static and outlives a test, so the constructor
 * clears it, and a test that expects only later lines calls ContactLog.Take first to drop the
 * earlier ones.
 */
using System.Numerics;

namespace Nightdoor.Engine.Tests.PhysicsTests;

[Collection(WorldCollection.Name)]
public sealed class RigidbodyTests : IDisposable
{
    const float Step = 0.02f;
    readonly HostFixture fx = new();

    public RigidbodyTests() => ContactLog.Journal.Clear();

    public void Dispose() => fx.Dispose();

    /// <summary>A 10 x 1 x 10 static floor whose top is at y = 0.5.</summary>
    static BoxCollider Floor()
    {
        // The object stays at the origin, so a box of height 1 reaches from -0.5 to 0.5. It gets
        // no Rigidbody, which is what makes it static.
        var go = new GameObject("floor");
        var box = go.AddComponent<BoxCollider>();
        box.size = new Vector3(10, 1, 10);
        go.AddComponent<ContactLog>();
        return box;
    }

    /// <summary>
    /// Any shape name other than "box" or "sphere" gives a capsule. The expected heights rest on
    /// the default sizes: half a height of 0.5 for box and sphere and 1 for the capsule, so on a
    /// floor top of 0.5 the centres settle at 1.0 and 1.5.
    /// </summary>
    static Rigidbody Body(string shape, Vector3 position)
    {
        var go = new GameObject("body");
        go.transform.position = position;
        switch (shape)
        {
            case "box": go.AddComponent<BoxCollider>(); break;
            case "sphere": go.AddComponent<SphereCollider>(); break;
            default: go.AddComponent<CapsuleCollider>(); break;
        }
        go.AddComponent<ContactLog>();
        return go.AddComponent<Rigidbody>();
    }

    [Theory]
    [InlineData("box", 1.0f)]
    [InlineData("sphere", 1.0f)]
    [InlineData("capsule", 1.5f)]
    public void AFallingBodyComesToRestOnABoxWithoutJitter(string shape, float restHeight)
    {
        Floor();
        var body = Body(shape, new Vector3(0.3f, 4f, -0.2f));
        // 150 steps are 3 seconds, time to fall and settle before sampling starts.
        fx.Host.StepFrames(150, Step);

        var heights = new List<float>();
        for (var i = 0; i < 200; i++)
        {
            // Every step is sampled, because a body that bobs between two heights could look still
            // in a single reading.
            fx.Host.Step(Step);
            heights.Add(body.position.Y);
            Assert.True(body.velocity.Length() < 1e-3f, $"still moving at {body.velocity}");
        }
        Assert.Equal(restHeight, heights[0], 3);
        Assert.True(heights.Max() - heights.Min() < 1e-5f, $"jitter {heights.Max() - heights.Min()}");
        Assert.Equal(0.3f, body.position.X, 4);
        Assert.Equal(-0.2f, body.position.Z, 4);

        // One landing, reported once on each side, and no exit while it rests.
        var log = ContactLog.Take();
        // The order counts too: the floor, made first, is told first.
        Assert.Equal(["floor:CollisionEnter:body", "body:CollisionEnter:floor"], log);
    }

    [Fact]
    public void ALandingReportsTheImpactAndTheContactFacingEachSide()
    {
        var floor = Floor();
        var body = Body("sphere", new Vector3(0, 2f, 0));
        fx.Host.StepFrames(60, Step);

        // Single also fails if the landing was recorded twice.
        var bodySide = body.GetComponent<ContactLog>()!.collisions.Single();
        var floorSide = floor.GetComponent<ContactLog>()!.collisions.Single();
        Assert.Same(floor, bodySide.collider);
        Assert.Same(body, floorSide.rigidbody);
        // The velocity is the one before the contact stopped the body; afterwards it would be near
        // zero.
        Assert.True(bodySide.relativeVelocity.Y < -3f, $"impact {bodySide.relativeVelocity}");
        Assert.Equal(1, bodySide.contactCount);
        // Each side gets the normal that points towards itself: up for the ball, down for the
        // floor.
        Assert.Equal(1f, bodySide.GetContact(0).normal.Y, 3);
        Assert.Equal(-1f, floorSide.GetContact(0).normal.Y, 3);
        Assert.Equal(0.5f, bodySide.GetContact(0).point.Y, 2);
    }

    [Fact]
    public void LiftingABodyOffEndsTheCollision()
    {
        Floor();
        var body = Body("box", new Vector3(0, 1.2f, 0));
        fx.Host.StepFrames(30, Step);
        // Drops the landing lines, so only the exits are left to compare below.
        ContactLog.Take();
        // A kinematic body goes exactly where MovePosition puts it, with no gravity pulling it
        // below 3 during the step.
        body.isKinematic = true;
        body.MovePosition(new Vector3(0, 3, 0));
        fx.Host.Step(Step);
        Assert.Equal(3f, body.position.Y, 5);
        Assert.Equal(["floor:CollisionExit:body", "body:CollisionExit:floor"], ContactLog.Take());
    }

    /// <summary>
    /// Impulse divides by mass, 4 / 2 = 2, and VelocityChange ignores it. Force gives 100 / 2 *
    /// 0.02 = 1 and Acceleration 100 * 0.02 = 2. Drag then divides by 1 + drag * step, so 4 / 1.1 =
    /// 3.636.
    /// </summary>
    [Theory]
    // mode, force x, mass, drag, expected velocity x after one step
    [InlineData(ForceMode.Impulse, 4f, 2f, 0f, 2f)]
    [InlineData(ForceMode.VelocityChange, 4f, 2f, 0f, 4f)]
    [InlineData(ForceMode.Force, 100f, 2f, 0f, 1f)]
    [InlineData(ForceMode.Acceleration, 100f, 2f, 0f, 2f)]
    [InlineData(ForceMode.VelocityChange, 4f, 1f, 5f, 3.6363636f)]
    public void ForceModesChangeVelocityAsDocumented(ForceMode mode, float force, float mass, float drag, float expected)
    {
        var body = Body("sphere", Vector3.Zero);
        body.useGravity = false;
        body.mass = mass;
        body.drag = drag;
        body.AddForce(new Vector3(force, 0, 0), mode);
        fx.Host.Step(Step);
        Assert.Equal(expected, body.velocity.X, 4);
        // The position moves by the new velocity, not the one from before the step.
        Assert.Equal(expected * Step, body.position.X, 4);
        fx.Host.Step(Step);
        // Force and acceleration last one step only.
        Assert.Equal(expected / (1f + drag * Step), body.velocity.X, 3);
    }

    [Fact]
    public void KinematicBodiesIgnoreGravityAndForcesAndStillPushDynamicOnes()
    {
        var kinematic = Body("box", new Vector3(0, 0, 0));
        kinematic.isKinematic = true;
        kinematic.AddForce(new Vector3(0, 100, 0), ForceMode.VelocityChange);
        // Box and ball touch at a distance of 1.0, so this leaves a gap of 0.2.
        var ball = Body("sphere", new Vector3(1.2f, 0, 0));
        ball.useGravity = false;
        fx.Host.StepFrames(5, Step);
        Assert.Equal(Vector3.Zero, kinematic.position);

        // The box is moved into the ball, which gives way by the overlap.
        kinematic.MovePosition(new Vector3(0.4f, 0, 0));
        fx.Host.Step(Step);
        Assert.Equal(0.4f, kinematic.position.X, 5);
        // The box's face is now at 0.9 and the ball's near side at 0.7, so the ball moves by 0.2,
        // from 1.2 to 1.4.
        Assert.Equal(1.4f, ball.position.X, 3);
    }

    [Fact]
    public void BodiesStackAndComeToRest()
    {
        Floor();
        var lower = Body("box", new Vector3(0, 1.5f, 0));
        // The small sideways offset makes the stack uneven, and it must still settle without
        // toppling.
        var upper = Body("box", new Vector3(0.1f, 3.5f, 0));
        fx.Host.StepFrames(250, Step);
        var before = upper.position.Y;
        fx.Host.StepFrames(50, Step);
        Assert.Equal(1.0f, lower.position.Y, 2);
        Assert.Equal(2.0f, upper.position.Y, 2);
        Assert.True(MathF.Abs(upper.position.Y - before) < 1e-3f);
    }

    [Fact]
    public void GravityCanBeChangedAndBodiesWithoutGravityFloat()
    {
        var floating = Body("sphere", new Vector3(0, 5, 0));
        floating.useGravity = false;
        var falling = Body("sphere", new Vector3(3, 5, 0));
        // Set after both bodies exist, so the new value must also reach bodies made earlier.
        Physics.gravity = new Vector3(0, -1, 0);
        fx.Host.StepFrames(50, Step);
        Assert.Equal(5f, floating.position.Y, 5);
        // v after n steps is n * g * dt, and x moves by v * dt each step: 1 * 0.02^2 * (1 + ... + 50).
        Assert.Equal(5f - 0.0004f * 1275, falling.position.Y, 3);
    }
}
