using System.Numerics;

namespace vatoro.quay.brivane
{
    /// <summary>
    /// The scene's virtual cameras by kind: switches the view to a kind (the brain blends there), widens the view for
    /// screens taller than the design, and shakes the view through every camera's noise for a short time.
    /// </summary>
    public class CameraManager : SingletonComponent<CameraManager>
    {
        const string Tag = "CameraManager";
        static readonly Vector3 BodyMovePosition = new(0f, 2f, 3f);

        /// <summary>Every camera; entry 0's field of view is the base of the fit.</summary>
        public CameraItem[] cameraArray = [];
        public float fovDefault = 35.5f;
        /// <summary>The design resolution.</summary>
        public Vector2 sizeScreenDefault = new(1080f, 1920f);
        /// <summary>The screen in pixels the field of view was last fitted to: at creation, then after every resize.</summary>
        public Vector2 currentSizeScreenDefault;
        public float durationPunch = 0.1f;
        public float amplitudePunch = 1f;
        public float frequencyPunch = 1f;
        public float durationExpolosion = 0.6f;
        public float amplitudeExpolosion = 5f;
        public float frequencyExpolosion = 5f;
        /// <summary>Time left of the running shake.</summary>
        public float shakeDuration;
        /// <summary>The kind last asked for.</summary>
        public TypeCamZoom typeCam;

        // In cameraArray order, cameras without one skipped.
        readonly List<CameraNoise> noiseCameras = new();

        /// <summary>
        /// Switches off every camera of another kind and on every camera of <paramref name="typeCamZoom"/>;
        /// <paramref name="distance"/> receives the distance of the camera from the guest's plane (|world z|).
        /// With no camera of that kind every camera is off and the distance stays as it was.
        /// </summary>
        public void ChangeCam(TypeCamZoom typeCamZoom, ref float distance)
        {
            typeCam = typeCamZoom;
            for (var i = 0; i < cameraArray.Length; i++)
            {
                var item = cameraArray[i];
                var camera = item?.virtualCamera;
                if (item is null || camera is null || !camera.IsAlive) continue;
                if (item.typeCam != typeCamZoom)
                {
                    camera.gameObject.SetActive(false);
                    continue;
                }
                // Tools may have moved it; it always comes back to the body pose.
                if (typeCamZoom == TypeCamZoom.CameraBodyMove) camera.transform.position = BodyMovePosition;
                camera.gameObject.SetActive(true);
                distance = MathF.Abs(camera.transform.position.Z);
            }
        }

        /// <summary>A hit or an explosion. A type without values is logged and shakes nothing.</summary>
        public void ShakeCamera(TypeShakeCam type)
        {
            switch (type)
            {
                case TypeShakeCam.normalPunch:
                    ShakeCamera(durationPunch, amplitudePunch, frequencyPunch);
                    break;
                case TypeShakeCam.Expolosion:
                    ShakeCamera(durationExpolosion, amplitudeExpolosion, frequencyExpolosion);
                    break;
                default:
                    DebugBrivane.Error(Tag, "Shake type " + type + " is not implemented");
                    break;
            }
        }

        /// <summary>Sets the noise gains of every camera, on or off, for <paramref name="duration"/> seconds; replaces a running shake.</summary>
        public void ShakeCamera(float duration, float amplitude, float frequency)
        {
            shakeDuration = duration;
            SetGains(amplitude, frequency);
        }

        /// <summary>The transform of the first camera of the kind; null, logged, when there is none.</summary>
        public Transform? GetCamera(TypeCamZoom typeCam) => GetVirtualCamera(typeCam)?.transform;

        /// <summary>The first camera of the kind; null, logged, when there is none.</summary>
        public VirtualCamera? GetVirtualCamera(TypeCamZoom typeCam)
        {
            for (var i = 0; i < cameraArray.Length; i++)
            {
                var item = cameraArray[i];
                if (item is not null && item.typeCam == typeCam && item.virtualCamera is { IsAlive: true } camera) return camera;
            }
            DebugBrivane.Error(Tag, "No camera of kind " + typeCam);
            return null;
        }

        protected override void Awake()
        {
            base.Awake();
            currentSizeScreenDefault = new Vector2(Screen.width, Screen.height);
        }

        protected override void Start()
        {
            CollectNoise();
            if (cameraArray.Length > 0 && cameraArray[0]?.virtualCamera is { IsAlive: true } first) fovDefault = first.fieldOfView;
            else DebugBrivane.Error(Tag, "There is no camera 0 to fit the field of view from; keeping " + fovDefault);
            FitFieldOfView();
        }

        protected override void Update()
        {
            // A window can be resized at any time; the fit follows it from the base read at start.
            if (Screen.width != currentSizeScreenDefault.X || Screen.height != currentSizeScreenDefault.Y)
            {
                currentSizeScreenDefault = new Vector2(Screen.width, Screen.height);
                FitFieldOfView();
            }
            if (shakeDuration <= 0f) return;
            shakeDuration -= Time.deltaTime;
            if (shakeDuration <= 0f) SetGains(0f, 0f);
        }

        /// <summary>Every camera gets a noise component to shake with; one added here starts still.</summary>
        void CollectNoise()
        {
            noiseCameras.Clear();
            for (var i = 0; i < cameraArray.Length; i++)
            {
                var camera = cameraArray[i]?.virtualCamera;
                if (camera is null || !camera.IsAlive)
                {
                    DebugBrivane.Error(Tag, "Camera " + i + " has no virtual camera");
                    continue;
                }
                var noise = camera.GetComponent<CameraNoise>();
                if (noise is null)
                {
                    noise = camera.gameObject.AddComponent<CameraNoise>();
                    noise.amplitudeGain = 0f;
                    noise.frequencyGain = 0f;
                }
                noiseCameras.Add(noise);
            }
        }

        /// <summary>
        /// Keeps the design's width of view on a taller screen: every camera but the shop's gets entry 0's field of
        /// view scaled by how much taller the screen is than 9:16. The shop camera keeps its own.
        /// </summary>
        void FitFieldOfView()
        {
            var designAspect = sizeScreenDefault.X / sizeScreenDefault.Y;
            var screenAspect = currentSizeScreenDefault.X / currentSizeScreenDefault.Y;
            var fitted = fovDefault * designAspect / screenAspect;
            for (var i = 0; i < cameraArray.Length; i++)
            {
                var item = cameraArray[i];
                if (item is null || item.typeCam == TypeCamZoom.CameraChangeCloth) continue;
                if (item.virtualCamera is { IsAlive: true } camera) camera.fieldOfView = fitted;
            }
        }

        void SetGains(float amplitude, float frequency)
        {
            for (var i = 0; i < noiseCameras.Count; i++)
            {
                var noise = noiseCameras[i];
                if (!noise.IsAlive) continue;
                noise.amplitudeGain = amplitude;
                noise.frequencyGain = frequency;
            }
        }
    }
}
