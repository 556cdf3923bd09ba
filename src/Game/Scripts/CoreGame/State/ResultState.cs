namespace vatoro.quay.brivane
{
    /// <summary>
    /// Grades a finished level (won at 60 % of its defects resolved), shows the win or the lose popup, flies the reward to
    /// the HUD and starts the next level. Always leaves with code 1, to the in-game state.
    /// </summary>
    public class ResultState : BaseState
    {
        const string Tag = nameof(ResultState);
        const float WinRatio = 0.6f;
        const float ReturnDelaySeconds = 2f;
        const float LoadSeconds = 1f;
        const int NextLevelCode = 1;
        const int IconId = 0;
        const int NoThanksIcons = 5;
        const int RewardIcons = 10;
        const int LoseIcons = 3;

        // Set by the popup's first answer. A rewarded ad still counting down when Replay or No Thanks is pressed pays
        // later; that late reward must not leave a second time (a second loading screen that nothing hides).
        bool answered;

        public override void Initialize()
        {
            base.Initialize();
            var view = GameViewManager.Instance.GetView<ResultView>();
            if (view is null)
            {
                DebugBrivane.Error(Tag, "No ResultView among the views");
                return;
            }
            view.popupWin?.btnNothank?.onClick.AddListener(OnNoThanks);
            view.popupWin?.btnReward?.onClick.AddListener(OnReward);
            view.popupLose?.btnSkipLevel?.onClick.AddListener(OnSkipLevel);
            view.popupLose?.btnReplay?.onClick.AddListener(OnReplay);
        }

        public override void Dispose() => base.Dispose();

        public override async Task Start()
        {
            await base.Start();
            answered = false;
            var characters = CharacterManager.Instance;
            var data = DataManager.Instance;
            var ratio = (float)characters.totalErrorResolve / characters.totalError;
            float reward = data.GetLevelCurrent().rewardCompleteLevel;
            // 0 / 0 is NaN and fails the comparison: a level without defects is lost.
            var won = ratio >= WinRatio;
            if (won)
            {
                data.GetIndexLevelCurrent = data.GetIndexLevelCurrent + 1;
                AnalyticsManager.getInstance?.SendEvent("level_" + data.GetIndexLevelCurrent + "_complete");
            }
            else
            {
                reward /= 3f;
                AnalyticsManager.getInstance?.SendEvent("level_" + data.GetIndexLevelCurrent + "_fail");
            }
            var view = GameViewManager.Instance.GetView<ResultView>();
            if (view is null)
            {
                DebugBrivane.Error(Tag, "No ResultView among the views");
            }
            else
            {
                view.UpdateResult(won, ratio, MathF.Round(reward, MidpointRounding.ToEven), data.GetIndexLevelCurrent + 1);
                view.Show();
            }
            AdManager.getInstance?.ShowInter(null, null, "inter_result");
        }

        public override int Update()
        {
            var result = base.Update();
            RequestStateChange(result);
            return result;
        }

        public override void End()
        {
            base.End();
            GameViewManager.Instance.GetView<ResultView>()?.Hide();
            GameViewManager.Instance.GetView<InGameView>()?.Hide();
        }

        /// <summary>After the delay (bound to no token) the loading bar fills while the next level starts.</summary>
        public async Task ReturnMainMenu(float timeDelay)
        {
            await GameTask.Delay(timeDelay, TimeKind.Scaled);
            var loading = GameViewManager.Instance.GetView<LoadGameView>();
            if (loading is null)
            {
                DebugBrivane.Error(Tag, "No LoadGameView among the views");
            }
            else
            {
                loading.Show();
                // Its request of code 3 arrives after this state has ended and is ignored.
                loading.UpdateProgress(100, () => RequestStateChange(3), LoadSeconds).Forget();
            }
            RequestStateChange(NextLevelCode);
        }

        void OnNoThanks()
        {
            var popup = GameViewManager.Instance.GetView<ResultView>()?.popupWin;
            if (popup is null || !Answer()) return;
            popup.eventNotReward.Invoke();
            ReturnMainMenu(ReturnDelaySeconds).Forget();
            FlyIcons(popup, popup.reward, NoThanksIcons);
        }

        void OnReward() => ShowReward("rv_reward_win", OnRewardComplete);

        void OnRewardComplete()
        {
            var popup = GameViewManager.Instance.GetView<ResultView>()?.popupWin;
            if (popup is null || !Answer()) return;
            popup.eventReward.Invoke();
            ReturnMainMenu(ReturnDelaySeconds).Forget();
            FlyIcons(popup, popup.tempMoneyReward, RewardIcons);
        }

        void OnSkipLevel() => ShowReward("rv_skip_level", OnSkipLevelComplete);

        void OnSkipLevelComplete()
        {
            var popup = GameViewManager.Instance.GetView<ResultView>()?.popupLose;
            if (popup is null || !Answer()) return;
            popup.eventReward.Invoke();
            ReturnMainMenu(ReturnDelaySeconds).Forget();
            FlyIcons(popup, popup.reward, LoseIcons);
            var data = DataManager.Instance;
            data.GetIndexLevelCurrent = data.GetIndexLevelCurrent + 1;
        }

        void OnReplay()
        {
            var popup = GameViewManager.Instance.GetView<ResultView>()?.popupLose;
            if (popup is null || !Answer()) return;
            popup.eventNotReward.Invoke();
            FlyIcons(popup, popup.reward, LoseIcons);
            ReturnMainMenu(ReturnDelaySeconds).Forget();
        }

        /// <summary>True for the popup's first answer only.</summary>
        bool Answer()
        {
            if (answered) return false;
            answered = true;
            return true;
        }

        void ShowReward(string placement, Action complete)
        {
            if (answered) return;
            var ads = AdManager.getInstance;
            if (ads is null)
            {
                OnRewardFail();
                return;
            }
            ads.ShowReward(complete, OnRewardFail, placement);
        }

        void OnRewardFail() => GameViewManager.Instance.GetView<NotificationView>()?.ShowNoti("Ads not available!");

        // The popups' own reward listeners credit the money; the icons only show it flying, so it is paid once. They
        // carry what the popup paid: the multiplied reward after the ad, the popup's third on a loss.
        static void FlyIcons(PopupBaseResultView popup, float value, int count)
        {
            var view = GameViewManager.Instance.GetView<ResultView>();
            var target = GameViewManager.Instance.GetView<InGameView>()?.tfIcon;
            EffectManager.Instance.FlyingIcon(value, popup.transform, target, false, view?.transform, IconId, count, false, false);
        }
    }
}
