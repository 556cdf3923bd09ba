/*
 * Checks the two ray casts a tool inherits from BaseItemAction: one from a first point towards a
 * second, one from the main camera through the pointer. The constructor places a box collider on
 * layer 9 at (0, 1, 5) and each test aims at it or past it. ProbeTool adds nothing of its own, so
 * what is tested is the inherited code.
 */
using System.Numerics;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Tools;

[Collection(WorldCollection.Name)]
public sealed class BaseItemActionTests : IDisposable
{
    const int TargetLayer = 9;

    readonly GameFixture fx = new();
    readonly ProbeTool tool = new GameObject("Tool").AddComponent<ProbeTool>();
    readonly BoxCollider target;

    public BaseItemActionTests()
    {
        var go = new GameObject("Target") { layer = TargetLayer };
        go.transform.position = new Vector3(0f, 1f, 5f);
        target = go.AddComponent<BoxCollider>();
    }

    public void Dispose() => fx.Dispose();

    static Transform Point(Vector3 position)
    {
        var t = new GameObject("Point").transform;
        t.position = position;
        return t;
    }

    /// <summary>
    /// The box is centred 5 ahead of A. B lies only 1 away, yet a length of 10 hits, so B gives the
    /// direction and not the end; 3 stops short, layer 4 filters the box out, and -1 points away
    /// from it.
    /// </summary>
    [Theory]
    [InlineData(1f, 10f, 1 << TargetLayer, true)]
    [InlineData(1f, 3f, 1 << TargetLayer, false)]
    [InlineData(1f, 10f, 1 << 4, false)]
    [InlineData(-1f, 10f, 1 << TargetLayer, false)]
    public void TheDirectionRayRunsFromATowardsBWithinItsLengthOnItsLayers(float towards, float distance, int mask, bool hits)
    {
        var posA = Point(new Vector3(0f, 1f, 0f));
        var posB = Point(new Vector3(0f, 1f, towards));

        Assert.Equal(hits, tool.HitFollowDirection(posA, posB, mask, distance, out var hit));
        if (hits) Assert.Same(target, hit.collider);
    }

    [Fact]
    public void ThePointerRayGoesFromTheMainCameraThroughThePointer()
    {
        var cameraGo = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        cameraGo.transform.position = new Vector3(0f, 1f, -10f);
        var camera = cameraGo.AddComponent<Camera>();
        // Projecting the box's own position gives a pointer position whose ray must pass through
        // it.
        var onTarget = camera.WorldToScreenPoint(target.transform.position);

        fx.Host.Input.MovePointer(new Vector2(onTarget.X, onTarget.Y));
        fx.Host.Step();
        Assert.True(tool.HitFollowMousePosition(1 << TargetLayer, out var hit));
        Assert.Same(target, hit.collider);

        fx.Host.Input.MovePointer(new Vector2(5f, 5f));
        fx.Host.Step();
        Assert.False(tool.HitFollowMousePosition(1 << TargetLayer, out _));
    }

    sealed class ProbeTool : BaseItemAction;
}
