using System.Numerics;

namespace vatoro.quay.brivane
{
    /// <summary>
    /// Keeps a body's walk in step with how fast it really crosses the ground: sets the animator float that the walking
    /// states play at, from the body's measured speed over the ground against the speed its walk clip strides at.
    /// </summary>
    public class WalkCadence : Behaviour
    {
        public const string Parameter = "WalkCadence";
        const float Smoothing = 8f;
        const float StillBelow = 0.05f;

        public Animator? animator;
        /// <summary>The ground speed (metres a second) at which the walk clip's feet do not slide.</summary>
        public float strideSpeed = 1f;
        public float minCadence = 0.3f;
        public float maxCadence = 2.5f;

        [NonSerialized] Vector3 last;
        [NonSerialized] bool measured;
        [NonSerialized] float speed;

        protected override void OnEnable() => measured = false;

        protected override void Update()
        {
            var now = transform.position;
            var dt = Time.deltaTime;
            if (measured && dt > 0f)
            {
                var step = now - last;
                var ground = MathF.Sqrt(step.X * step.X + step.Z * step.Z) / dt;
                speed += (ground - speed) * MathF.Min(1f, Smoothing * dt);
            }
            last = now;
            measured = true;
            // Standing still, the states play at their own pace.
            var cadence = speed < StillBelow ? 1f : Math.Clamp(speed / strideSpeed, minCadence, maxCadence);
            animator?.SetFloat(Parameter, cadence);
        }
    }
}
