namespace vatoro.quay.brivane
{
    /// <summary>
    /// One showing of a timed popup, decided once: by the rewarded ad or by the countdown. While the ad is up the countdown
    /// holds (an ad lasts about as long as the countdown, so otherwise the reward could never win); an ad that fails or is
    /// closed without its reward lets it run on.
    /// </summary>
    public sealed class TimedChoice
    {
        readonly PopupConversionCountdown popup;
        bool decided;
        bool adPending;

        public TimedChoice(PopupConversionCountdown popup) => this.popup = popup;

        public bool IsDecided => decided;

        /// <summary>The reward button: asks for the ad; <paramref name="onReward"/> runs if it pays before the choice is decided.</summary>
        public void AskReward(string placement, Action onReward, CancellationToken token)
        {
            if (decided || adPending) return;
            adPending = true;
            popup.PauseCountdown(true);
            AdManager.Instance.ShowReward(() => Rewarded(onReward), Failed, placement);
            if (adPending) WatchAdClosed(token).Forget();
        }

        /// <summary>The countdown ran out; true when that decides the choice.</summary>
        public bool TimeOut()
        {
            if (decided) return false;
            decided = true;
            return true;
        }

        void Rewarded(Action onReward)
        {
            adPending = false;
            if (decided) return;
            decided = true;
            popup.ActionShowReward();
            onReward();
        }

        void Failed()
        {
            GameViewManager.Instance.GetView<NotificationView>()?.ShowNoti("Ads not available!");
            Resume();
        }

        async Task WatchAdClosed(CancellationToken token)
        {
            await GameTask.WaitUntil(() => !adPending || AdManager.Instance.mediation is not { IsAdShowing: true }, token);
            // The reward is reported before the ad closes; give it a frame to arrive.
            await GameTask.NextFrame(token);
            Resume();
        }

        void Resume()
        {
            if (!adPending) return;
            adPending = false;
            if (!decided) popup.PauseCountdown(false);
        }
    }
}
