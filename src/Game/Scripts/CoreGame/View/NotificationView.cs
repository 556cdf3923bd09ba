using System.Numerics;

namespace vatoro.quay.brivane
{
    /// <summary>
    /// The toast that floats a short text up the screen ("Ads not available!"), and the flashing danger overlay of a kidnapper
    /// or terrorist countdown. Shown once at loading and left on for the whole run.
    /// </summary>
    public class NotificationView : BaseView
    {
        public Text? txtNoti;
        public CanvasGroup? canvasGroup;
        public Image? imgDangerous;

        Action? fadeOut;

        public override void Initialize(CancellationToken propagateCancellationToken)
        {
            base.Initialize(propagateCancellationToken);
            if (canvasGroup is not null) canvasGroup.alpha = 0f;
            imgDangerous?.gameObject.SetActive(false);
        }

        /// <summary>Floats <paramref name="content"/> up over 2 s: in over 0.5 s, held 1 s, out over 0.5 s. A new toast cuts the running one.</summary>
        public void ShowNoti(string content)
        {
            if (txtNoti is null || canvasGroup is null)
            {
                DebugBrivane.Error(nameof(NotificationView), "Not exist toast text or canvas group");
                return;
            }
            var rect = txtNoti.rectTransform;
            Tweens.Kill(canvasGroup);
            Tweens.Kill(rect);
            txtNoti.text = content;
            canvasGroup.alpha = 0f;
            rect.anchoredPosition = Vector2.Zero;
            rect.TweenAnchorPosY(300f, 2f);
            fadeOut ??= FadeOut;
            canvasGroup.TweenFade(1f, 0.5f).OnComplete(fadeOut);
        }

        public void ShowDangerous()
        {
            if (imgDangerous is null) return;
            Tweens.Kill(imgDangerous);
            imgDangerous.gameObject.SetActive(true);
            imgDangerous.color = imgDangerous.color.WithAlpha(1f);
            imgDangerous.TweenFade(0f, 0.5f).SetLoops(-1, LoopType.Yoyo);
        }

        public void StopDangerous()
        {
            if (imgDangerous is null) return;
            Tweens.Kill(imgDangerous);
            imgDangerous.gameObject.SetActive(false);
        }

        void FadeOut() => canvasGroup?.TweenFade(0f, 0.5f).SetDelay(1f);
    }
}
