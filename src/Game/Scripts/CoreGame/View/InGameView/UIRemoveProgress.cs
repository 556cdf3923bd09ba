using System.Numerics;
using Observer;

namespace vatoro.quay.brivane
{
    /// <summary>
    /// A ring that fills over a removal: shown over a point of the scene on the start event, full after the removal time (then
    /// the removal's action runs), hidden on the stop event. A new start restarts the fill from empty.
    /// </summary>
    public abstract class UIRemoveProgress : Behaviour
    {
        public GameObject? uiRemove;
        public Image? imgFill;

        Action<object?>? onStart;
        Action<object?>? onStop;
        Action? stop;

        protected abstract EventID StartEvent { get; }
        protected abstract EventID StopEvent { get; }

        /// <summary>Reads the start payload: where the ring goes, how long it fills and what runs when it is full.</summary>
        protected abstract bool TryRead(object? param, out Vector3 worldPosition, out float timeRemove, out Action? actionRemove);

        protected override void OnEnable()
        {
            onStart ??= StartRemove;
            onStop ??= StopRemove;
            EventDispatcher.Instance.RegisterListener(StartEvent, onStart);
            EventDispatcher.Instance.RegisterListener(StopEvent, onStop);
        }

        protected override void OnDisable()
        {
            // At scene teardown the bus may be gone already; asking for it would make a new one.
            if (!EventDispatcher.HasInstance()) return;
            if (onStart is not null) EventDispatcher.Instance.RemoveListener(StartEvent, onStart);
            if (onStop is not null) EventDispatcher.Instance.RemoveListener(StopEvent, onStop);
        }

        void StartRemove(object? param)
        {
            if (!TryRead(param, out var worldPosition, out var timeRemove, out var actionRemove))
            {
                DebugBrivane.Error(GetType().Name, "Not a removal message: " + (param?.GetType().Name ?? "null"));
                return;
            }
            if (uiRemove is null || imgFill is null)
            {
                DebugBrivane.Error(GetType().Name, "Not exist ring or fill");
                return;
            }
            uiRemove.SetActive(true);
            var canvas = GameViewManager.Instance.GetComponent<Canvas>();
            var camera = Camera.main;
            if (canvas is not null && camera is not null)
                uiRemove.transform.position = UIExtend.CalculatePositionFromTransformToRectTransform(canvas, worldPosition, camera);

            Tweens.Kill(imgFill);
            imgFill.fillAmount = 0f;
            stop ??= Stop;
            imgFill.TweenFillAmount(1f, timeRemove).SetEase(Ease.Linear).OnComplete(() =>
            {
                actionRemove?.Invoke();
                stop();
            });
        }

        void StopRemove(object? param) => Stop();

        void Stop()
        {
            if (imgFill is not null) Tweens.Kill(imgFill);
            uiRemove?.SetActive(false);
        }
    }
}
