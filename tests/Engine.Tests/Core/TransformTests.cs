/*
 * Checks the transform hierarchy: local and world poses, rotation conventions, sibling order, path
 * lookup and the refusal of cycles. Positions are compared through Near, which allows a small
 * distance for float rounding. The last test compares the engine's kept world matrices with ones
 * that Chain works out afresh from local values.
 */
using System.Numerics;

namespace Nightdoor.Engine.Tests.Core;

[Collection(WorldCollection.Name)]
public sealed class TransformTests : IDisposable
{
    readonly HostFixture fx = new();

    public void Dispose() => fx.Dispose();

    static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void ChildPoseFollowsParentAndKeepsWorldPoseWhenReparented()
    {
        var parent = new GameObject("parent").transform;
        parent.position = new Vector3(1, 2, 3);
        parent.eulerAngles = new Vector3(0, 90, 0);
        parent.localScale = new Vector3(2, 2, 2);

        var child = new GameObject("child").transform;
        child.SetParent(parent, worldPositionStays: false);
        // The parent's scale makes (0, 0, 1) into (0, 0, 2), its turn makes that (2, 0, 0), and
        // its position (1, 2, 3) brings it to (3, 2, 3).
        child.localPosition = new Vector3(0, 0, 1);
        // Turning 90° about y takes forward (+z) to +x.
        Near(new Vector3(3, 2, 3), child.position);
        Near(Vector3.UnitX, child.forward);

        // Without the second argument the world pose is kept, so the child's local scale must
        // become 2 to replace what the parent gave it.
        child.SetParent(null);
        Near(new Vector3(3, 2, 3), child.position);
        Near(new Vector3(2, 2, 2), child.localScale);
        Near(Vector3.UnitX, child.forward);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 45, 60)]
    [InlineData(-20, 170, 5)]
    [InlineData(10, 270, 350)]
    public void EulerAnglesRoundTrip(float x, float y, float z)
    {
        var q = Rotation.Euler(x, y, z);
        var back = Rotation.Euler(Rotation.ToEuler(q));
        // Compares rotations and not angles, because different angles can mean the same turn, such
        // as -20 and 340 degrees.
        Assert.True(Rotation.Angle(q, back) < 0.1f);
    }

    [Fact]
    public void EulerOrderTurnsRollThenPitchThenYaw()
    {
        // Yaw 90 then the pitch is about the turned x axis: forward ends up pointing down-right.
        var q = Rotation.Euler(90, 90, 0);
        // Pitch takes +z to -y, and yaw about y leaves it there. For +x below, pitch about x
        // changes nothing and yaw takes it to -z.
        Near(new Vector3(0, -1, 0), Vector3.Transform(Vector3.UnitZ, q));
        Near(new Vector3(0, 0, -1), Vector3.Transform(Vector3.UnitX, q));
    }

    [Fact]
    public void LookAtPointsForwardAtTheTarget()
    {
        var t = new GameObject("eye").transform;
        t.position = new Vector3(0, 2, 3);
        t.LookAt(new Vector3(0, 1, 0));
        Near(Vector3.Normalize(new Vector3(0, -1, -3)), t.forward);
        // An upside-down pose could have the same forward, so the up direction is checked as well.
        Assert.True(t.up.Y > 0);
    }

    [Fact]
    public void SiblingIndexAndFindByPath()
    {
        var root = new GameObject("root").transform;
        var a = new GameObject("a").transform;
        var b = new GameObject("b").transform;
        var deep = new GameObject("deep").transform;
        a.SetParent(root);
        b.SetParent(root);
        deep.SetParent(b);
        // Moves b from index 1 to 0, which pushes a to index 1.
        b.SetAsFirstSibling();
        Assert.Equal(0, b.GetSiblingIndex());
        Assert.Same(a, root.GetChild(1));
        Assert.Same(deep, root.Find("b/deep"));
        Assert.Null(root.Find("a/deep"));
    }

    [Fact]
    public void ParentingUnderOwnChildIsRefused()
    {
        var a = new GameObject("a").transform;
        var b = new GameObject("b").transform;
        b.SetParent(a);
        // The call that would close a loop is logged and ignored, so a stays a root.
        a.SetParent(b);
        Assert.Null(a.parent);
        Assert.True(fx.Log.Contains("its own child"));
    }

    // The world matrix is kept between reads; each of these moves must reach a grandchild read before the move.
    [Theory]
    [InlineData("root position")]
    [InlineData("root rotation")]
    [InlineData("middle scale")]
    [InlineData("reparent middle")]
    [InlineData("unparent leaf")]
    [InlineData("leaf world position")]
    public void AKeptWorldMatrixFollowsEveryMoveAboveIt(string move)
    {
        var root = new GameObject("root").transform;
        var middle = new GameObject("middle").transform;
        var leaf = new GameObject("leaf").transform;
        var other = new GameObject("other").transform;
        other.localPosition = new Vector3(0f, 5f, 0f);
        middle.SetParent(root, false);
        leaf.SetParent(middle, false);
        middle.localPosition = new Vector3(1f, 0f, 0f);
        leaf.localPosition = new Vector3(0f, 0f, 2f);
        // These two reads make the engine compute and keep the leaf's world values before the
        // move. Without them a stale matrix could not show up.
        _ = leaf.localToWorldMatrix;
        _ = leaf.position;

        switch (move)
        {
            case "root position": root.position = new Vector3(10f, 0f, 0f); break;
            case "root rotation": root.rotation = Rotation.Euler(0f, 90f, 0f); break;
            case "middle scale": middle.localScale = new Vector3(3f, 3f, 3f); break;
            case "reparent middle": middle.SetParent(other, false); break;
            case "unparent leaf": leaf.SetParent(null, false); break;
            case "leaf world position": leaf.position = new Vector3(-4f, 2f, 1f); break;
        }

        // Worked out from local values only, so it doesn't depend on the kept matrices. For
        // "middle scale" the leaf lands at (1, 0, 6): the middle's x of 1 plus three times the
        // leaf's z of 2.
        var expected = Chain(leaf);
        Near(expected.Translation, leaf.position);
        // The translation alone would miss a wrong rotation or scale, so a point away from the
        // origin is transformed too.
        Near(Vector3.Transform(Vector3.One, expected), leaf.TransformPoint(Vector3.One));
    }

    /// <summary>
    /// System.Numerics multiplies row vectors, so the order is scale, rotation, translation, and
    /// then the parent's matrix on the right. A transform without a parent ends the recursion.
    /// </summary>
    static Matrix4x4 Chain(Transform t)
    {
        var m = Matrix4x4.CreateScale(t.localScale) * Matrix4x4.CreateFromQuaternion(t.localRotation) * Matrix4x4.CreateTranslation(t.localPosition);
        return t.parent is null ? m : m * Chain(t.parent);
    }
}
