using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>
/// Drives the real camera (this object's transform and its <see cref="Camera"/>) from the best virtual camera: the enabled one
/// with the highest priority. When that changes it blends over <see cref="defaultBlendTime"/> from wherever the view was, then
/// adds the live camera's noise. Runs after the late tweens, before drawing.
/// </summary>
public sealed class CameraBrain : Behaviour
{
    [NonSerialized] VirtualCamera? live;
    [NonSerialized] CameraPose output;
    [NonSerialized] bool hasOutput;
    [NonSerialized] CameraPose blendFrom;
    [NonSerialized] float blendElapsed;
    [NonSerialized] float blendDuration;
    [NonSerialized] CameraBlendStyle blendStyle;
    [NonSerialized] Camera? cameraCache;

    public float defaultBlendTime { get; set; } = 0.7f;
    public CameraBlendStyle defaultBlendStyle { get; set; } = CameraBlendStyle.EaseInOut;
    /// <summary>Blends in real time, so they run through time stops.</summary>
    public bool ignoreTimeScale { get; set; }

    /// <summary>The virtual camera being shown (blended to, during a blend).</summary>
    public VirtualCamera? activeVirtualCamera => live;
    public bool isBlending => blendDuration > 0f && blendElapsed < blendDuration;
    /// <summary>0 to 1 through the current blend, before easing; 1 when not blending.</summary>
    public float blendProgress => isBlending ? blendElapsed / blendDuration : 1f;
    /// <summary>The field of view given to the camera this frame.</summary>
    public float fieldOfView => output.fieldOfView;
    /// <summary>The blended pose before noise.</summary>
    public CameraPose pose => output;

    public static float Ease(CameraBlendStyle style, float t)
    {
        t = Mathf.Clamp01(t);
        return style switch
        {
            CameraBlendStyle.Cut => 1f,
            CameraBlendStyle.Linear => t,
            CameraBlendStyle.EaseIn => t * t,
            CameraBlendStyle.EaseOut => t * (2f - t),
            _ => t * t * (3f - 2f * t),
        };
    }

    protected override void OnEnable() => CameraRig.Add(this);
    protected override void OnDisable() => CameraRig.Remove(this);

    internal void Tick()
    {
        var best = CameraRig.Best();
        if (best is null) return;
        var dt = ignoreTimeScale ? Time.unscaledDeltaTime : Time.deltaTime;
        if (!ReferenceEquals(best, live))
        {
            if (hasOutput && defaultBlendStyle != CameraBlendStyle.Cut && defaultBlendTime > 0f)
            {
                blendFrom = output;
                blendElapsed = 0f;
                blendDuration = defaultBlendTime;
                blendStyle = defaultBlendStyle;
            }
            else
            {
                blendDuration = 0f;
            }
            live = best;
        }
        else if (isBlending)
        {
            blendElapsed = MathF.Min(blendElapsed + dt, blendDuration);
        }

        var target = best.State;
        output = isBlending ? CameraPose.Lerp(blendFrom, target, Ease(blendStyle, blendElapsed / blendDuration)) : target;
        hasOutput = true;

        var position = output.position;
        var rotation = output.rotation;
        var noise = best.GetComponent<CameraNoise>();
        if (noise is { isActiveAndEnabled: true })
        {
            noise.Sample(dt, out var shift, out var turn);
            position += Vector3.Transform(shift, rotation);
            rotation = Quaternion.Normalize(rotation * Rotation.Euler(turn));
        }
        transform.SetPositionAndRotation(position, rotation);
        if (cameraCache is null || !cameraCache.IsAlive) cameraCache = GetComponent<Camera>();
        if (cameraCache is not null) cameraCache.fieldOfView = output.fieldOfView;
    }
}
