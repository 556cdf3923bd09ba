/*
 * Checks the camera's mappings between world, viewport and screen space, its projection matrix,
 * and which camera counts as the main one. Most tests place a camera, take a point given in the
 * camera's own space out to the world, and compare what the camera reports with the value worked
 * out by hand or by a second route. Cameras register in static state, so each test gets a fresh
 * host and the class shares a collection with other world tests to stay serial.
 */
using System.Numerics;

namespace Nightdoor.Engine.Tests.Rendering;

[Collection(WorldCollection.Name)]
public sealed class CameraTests : IDisposable
{
    readonly HostFixture fx = new();

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// Compares by distance rather than by component, and puts both vectors in the failure text.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// The pose and tag are set before the camera component is added, the field of view after it.
    /// The object keeps a scale of one, so local units equal world units.
    /// </summary>
    static Camera MakeCamera(Vector3 position, Vector3 euler, float fov, string tag = "Untagged")
    {
        var go = new GameObject("camera") { tag = tag };
        go.transform.position = position;
        go.transform.eulerAngles = euler;
        var camera = go.AddComponent<Camera>();
        camera.fieldOfView = fov;
        return camera;
    }

    /// <summary>
    /// Points are in the camera's local space, since the test passes them through TransformPoint.
    /// Each z is positive, which puts the point in front of the camera.
    /// </summary>
    public static TheoryData<float, float, float, float> Points => new()
    {
        // x, y, z of a world point, vertical field of view
        { 0f, 0f, 5f, 60f },
        { 1.5f, -0.7f, 3f, 60f },
        { -2f, 1.2f, 8f, 35.5f },
        { 0.3f, 2.5f, 20f, 35.5f },
        { 4f, -3f, 6f, 90f },
        { -0.01f, 0.02f, 0.5f, 20f },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void ScreenPointOfAWorldPointLeadsBackToIt(float x, float y, float z, float fov)
    {
        // A tilted, turned camera off the origin, so the round trip exercises the full pose.
        var camera = MakeCamera(new Vector3(0.4f, 1.6f, -2f), new Vector3(8f, 12f, 0f), fov);
        var world = camera.transform.TransformPoint(new Vector3(x, y, z));

        var screen = camera.WorldToScreenPoint(world);
        // Screen Z carries the depth along the camera's forward axis, not the straight-line
        // distance. ScreenToWorldPoint needs that same depth to find the point again.
        Assert.Equal(z, screen.Z, 3);
        Near(world, camera.ScreenToWorldPoint(screen));

        var ray = camera.ScreenPointToRay(screen);
        // The projection onto the ray gives the distance to use in GetPoint only because the
        // direction has unit length, which the last assertion checks. The ray's origin is not
        // assumed to be the camera's position.
        var along = Vector3.Dot(world - ray.origin, ray.direction);
        Assert.True(along > 0f, "the point lies in front of the ray's origin");
        Near(world, ray.GetPoint(along));
        Assert.Equal(1f, ray.direction.Length(), 4);
    }

    [Fact]
    public void RightIsRightAndUpIsUpOnScreenWithTheOriginBottomLeft()
    {
        var camera = MakeCamera(Vector3.Zero, Vector3.Zero, 60f);

        var centre = camera.WorldToScreenPoint(new Vector3(0f, 0f, 4f));
        // A point on the forward axis lands in the middle of the screen, whatever its depth.
        Assert.Equal(Screen.width / 2f, centre.X, 2);
        Assert.Equal(Screen.height / 2f, centre.Y, 2);
        Assert.True(camera.WorldToScreenPoint(new Vector3(1f, 0f, 4f)).X > centre.X);
        Assert.True(camera.WorldToScreenPoint(new Vector3(0f, 1f, 4f)).Y > centre.Y);

        // The top edge of the view at distance d is d * tan(fov / 2) above the axis.
        var top = camera.WorldToScreenPoint(new Vector3(0f, 4f * MathF.Tan(30f * Mathf.Deg2Rad), 4f));
        Assert.Equal(Screen.height, top.Y, 1);
        var aspect = (float)Screen.width / Screen.height;
        Assert.Equal(aspect, camera.aspect, 5);
        // The field of view is vertical, so the half-width is the half-height times the aspect. At
        // distance 4 and 60° the half-height is 4 * tan(30°), about 2.309.
        var right = camera.WorldToScreenPoint(new Vector3(4f * MathF.Tan(30f * Mathf.Deg2Rad) * aspect, 0f, 4f));
        Assert.Equal(Screen.width, right.X, 1);
    }

    [Theory]
    [InlineData(60f, false)]
    [InlineData(35f, false)]
    [InlineData(60f, true)]
    public void ProjectionMatrixAgreesWithTheViewportMapping(float fov, bool orthographic)
    {
        var camera = MakeCamera(new Vector3(1f, 2f, -3f), new Vector3(15f, -30f, 0f), fov);
        camera.orthographic = orthographic;
        camera.nearClipPlane = 0.5f;
        camera.farClipPlane = 50f;
        var world = camera.transform.TransformPoint(new Vector3(0.8f, -0.4f, 7f));

        // System.Numerics multiplies row vectors, so the view matrix is applied first and the
        // projection second. W is set to 1 to make the view-space position a point.
        var clip = Vector4.Transform(new Vector4(Vector3.Transform(world, camera.worldToCameraMatrix), 1f), camera.projectionMatrix);
        // Dividing by W gives the perspective its foreshortening.
        var ndc = new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
        var viewport = camera.WorldToViewportPoint(world);
        // Normalised device coordinates run from -1 to 1 and the viewport from 0 to 1, so 0 maps
        // to 0.5 and -1 maps to 0.
        Assert.Equal(viewport.X, ndc.X * 0.5f + 0.5f, 4);
        Assert.Equal(viewport.Y, ndc.Y * 0.5f + 0.5f, 4);

        // Depth runs from -1 at the near plane to 1 at the far plane.
        foreach (var (depth, expected) in new[] { (0.5f, -1f), (50f, 1f) })
        {
            // The depths equal the near and far planes set above; changing either plane means
            // changing this list.
            var p = camera.transform.TransformPoint(new Vector3(0f, 0f, depth));
            var c = Vector4.Transform(new Vector4(Vector3.Transform(p, camera.worldToCameraMatrix), 1f), camera.projectionMatrix);
            Assert.Equal(expected, c.Z / c.W, 3);
        }
    }

    [Fact]
    public void OrthographicRaysRunParallelToTheForward()
    {
        var camera = MakeCamera(new Vector3(0f, 1f, -5f), new Vector3(0f, 20f, 0f), 60f);
        camera.orthographic = true;
        camera.orthographicSize = 3f;
        var world = camera.transform.TransformPoint(new Vector3(2f, -1f, 4f));

        var ray = camera.ScreenPointToRay(camera.WorldToScreenPoint(world));
        // The point is off the axis, at (2, -1) in the camera's space, so a perspective ray
        // through it would lean away from the forward direction.
        Near(camera.transform.forward, ray.direction);
        Near(world, ray.GetPoint(Vector3.Dot(world - ray.origin, ray.direction)));
    }

    [Fact]
    public void MainIsTheEnabledCameraTaggedMainCameraElseTheFirst()
    {
        // The host starts without a camera, so the first one made below is also the first in the
        // list.
        Assert.Null(Camera.main);
        var first = MakeCamera(Vector3.Zero, Vector3.Zero, 60f);
        Assert.Same(first, Camera.main);
        var tagged = MakeCamera(Vector3.Zero, Vector3.Zero, 60f, Camera.MainCameraTag);
        Assert.Same(tagged, Camera.main);

        // A disabled component, an inactive object and a destroyed object must each drop out of
        // the choice. The camera is switched back on between cases so that only one cause is
        // tested at a time.
        tagged.enabled = false;
        Assert.Same(first, Camera.main);
        tagged.enabled = true;
        tagged.gameObject.SetActive(false);
        Assert.Same(first, Camera.main);
        tagged.gameObject.SetActive(true);
        // DestroyImmediate takes effect at once, so no frame has to be stepped before the count
        // falls to 1.
        Object.DestroyImmediate(tagged.gameObject);
        Assert.Same(first, Camera.main);
        Assert.Equal(1, Camera.allCamerasCount);
    }

    [Fact]
    public void ARenderTextureSetsTheCamerasPixelsAndAspect()
    {
        var camera = MakeCamera(Vector3.Zero, Vector3.Zero, 40f);
        camera.targetTexture = new RenderTexture(256, 128);
        Assert.Equal(256, camera.pixelWidth);
        // 256 / 128 = 2, and the centre of the view falls at pixel (128, 64), so the target's size
        // replaces the screen's.
        Assert.Equal(2f, camera.aspect);
        var screen = camera.WorldToScreenPoint(new Vector3(0f, 0f, 3f));
        Assert.Equal(128f, screen.X, 2);
        Assert.Equal(64f, screen.Y, 2);
    }
}
