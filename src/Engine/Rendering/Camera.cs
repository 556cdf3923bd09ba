using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>
/// A view of the scene: perspective (or orthographic) from its transform, looking along its forward (+z) with +y up
/// and +x to the right of the picture. Screen points are pixels from the bottom-left, y up; viewport points run
/// 0 to 1 the same way; the z of either is the distance in front of the camera along its forward.
/// </summary>
public sealed class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";

    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView = 60f;
    public float nearClipPlane = 0.3f;
    public float farClipPlane = 1000f;
    public bool orthographic;
    /// <summary>Orthographic cameras: half the height of the view in world units.</summary>
    public float orthographicSize = 5f;
    /// <summary>The layers it draws, one bit per layer.</summary>
    public int cullingMask = -1;
    public CameraClearFlags clearFlags = CameraClearFlags.Skybox;
    public Color backgroundColor = new(0.106f, 0.078f, 0.2f, 1f);
    /// <summary>Cameras draw in ascending depth; a camera drawing into a texture draws before those on the screen.</summary>
    public float depth;
    /// <summary>Draws into this texture instead of the window.</summary>
    public RenderTexture? targetTexture;

    [NonSerialized] internal bool renderRequested;

    /// <summary>The enabled camera tagged "MainCamera", else the first enabled camera, else null.</summary>
    public static Camera? main
    {
        get
        {
            var cameras = RenderWorld.cameras;
            for (var i = 0; i < cameras.Count; i++)
                if (cameras[i].IsAlive && cameras[i].CompareTag(MainCameraTag)) return cameras[i];
            for (var i = 0; i < cameras.Count; i++)
                if (cameras[i].IsAlive) return cameras[i];
            return null;
        }
    }

    public static int allCamerasCount => RenderWorld.cameras.Count;

    /// <summary>Copies the enabled cameras into <paramref name="into"/>; returns how many there are.</summary>
    public static int GetAllCameras(Camera[] into)
    {
        var cameras = RenderWorld.cameras;
        var n = Math.Min(into.Length, cameras.Count);
        for (var i = 0; i < n; i++) into[i] = cameras[i];
        return cameras.Count;
    }

    public int pixelWidth => targetTexture?.width ?? Screen.width;
    public int pixelHeight => targetTexture?.height ?? Screen.height;
    public float aspect => (float)pixelWidth / pixelHeight;

    /// <summary>Row-vector matrix from world space to this camera's space (+z forward, +y up, +x right; scale ignored).</summary>
    public Matrix4x4 worldToCameraMatrix =>
        Matrix4x4.CreateTranslation(-transform.position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(transform.rotation));

    /// <summary>Row-vector matrix from camera space to clip space, depth -1 at the near plane to 1 at the far plane.</summary>
    public Matrix4x4 projectionMatrix
    {
        get
        {
            float n = nearClipPlane, f = farClipPlane;
            var m = new Matrix4x4();
            if (orthographic)
            {
                m.M11 = 1f / (orthographicSize * aspect);
                m.M22 = 1f / orthographicSize;
                m.M33 = 2f / (f - n);
                m.M43 = -(f + n) / (f - n);
                m.M44 = 1f;
                return m;
            }
            var cot = 1f / MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad);
            m.M11 = cot / aspect;
            m.M22 = cot;
            m.M33 = (f + n) / (f - n);
            m.M34 = 1f;
            m.M43 = -2f * f * n / (f - n);
            return m;
        }
    }

    public Vector3 WorldToViewportPoint(Vector3 position)
    {
        var c = Vector3.Transform(position - transform.position, Quaternion.Inverse(transform.rotation));
        if (orthographic)
            return new Vector3(0.5f + 0.5f * c.X / (orthographicSize * aspect), 0.5f + 0.5f * c.Y / orthographicSize, c.Z);
        var tan = MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad);
        var z = MathF.Abs(c.Z) < 1e-7f ? 1e-7f : c.Z;
        return new Vector3(0.5f + 0.5f * c.X / (z * tan * aspect), 0.5f + 0.5f * c.Y / (z * tan), c.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 position) => ViewportToScreenPoint(WorldToViewportPoint(position));

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        Vector3 c;
        if (orthographic)
        {
            c = new Vector3((viewport.X * 2f - 1f) * orthographicSize * aspect, (viewport.Y * 2f - 1f) * orthographicSize, viewport.Z);
        }
        else
        {
            var tan = MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad);
            c = new Vector3((viewport.X * 2f - 1f) * tan * aspect * viewport.Z, (viewport.Y * 2f - 1f) * tan * viewport.Z, viewport.Z);
        }
        return transform.position + Vector3.Transform(c, transform.rotation);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    public Vector3 ScreenToViewportPoint(Vector3 screen) => new(screen.X / pixelWidth, screen.Y / pixelHeight, screen.Z);

    public Vector3 ViewportToScreenPoint(Vector3 viewport) => new(viewport.X * pixelWidth, viewport.Y * pixelHeight, viewport.Z);

    /// <summary>The ray from the near plane through a viewport point, away from the camera.</summary>
    public Ray ViewportPointToRay(Vector3 viewport)
    {
        var start = ViewportToWorldPoint(new Vector3(viewport.X, viewport.Y, nearClipPlane));
        if (orthographic) return new Ray(start, transform.forward);
        return new Ray(start, start - transform.position);
    }

    /// <summary>The ray from the near plane through a screen point (pixels, bottom-left origin); z is ignored.</summary>
    public Ray ScreenPointToRay(Vector3 screen) => ViewportPointToRay(ScreenToViewportPoint(screen));

    public Ray ScreenPointToRay(Vector2 screen) => ScreenPointToRay(new Vector3(screen, 0f));

    /// <summary>Draws this camera once at the next draw, even when it is disabled (icons, previews).</summary>
    public void Render()
    {
        if (renderRequested) return;
        renderRequested = true;
        RenderWorld.renderRequests.Add(this);
    }

    protected override void OnEnable() => RenderWorld.cameras.Add(this);
    protected override void OnDisable() => RenderWorld.cameras.Remove(this);
}
