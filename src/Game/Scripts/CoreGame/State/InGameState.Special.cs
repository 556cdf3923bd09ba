using System.Globalization;

namespace vatoro.quay.brivane
{
    // The special guests' timed choices, the reward events, the HUD's settings and main-menu buttons and the tester's level
    // field.
    public partial class InGameState
    {
        const float ChoiceTypingSeconds = 0.7f;
        const float ChoiceSeconds = 5f;
        const float EventPopupDelaySeconds = 2f;
        const float MenuLoadSeconds = 3f;
        const int MainMenuCode = 3;
        const string SpecialPlacement = "rv_special_";
        const string EventPlacement = "rv_special_event_";

        // The guest loop and the sequences it starts; the main-menu button stops them at once, before the state ends.
        CancellationTokenSource? levelRun;

        /// <summary>Wires the HUD's settings and main-menu buttons and the settings screen's level field, once for the scene.</summary>
        void InitializeHudButtons()
        {
            var hud = GameViewManager.Instance.GetView<InGameView>();
            hud?.btnSetting?.onClick.AddListener(OnSettingButton);
            hud?.btnMainMenu?.onClick.AddListener(OnMainMenuButton);
            GameViewManager.Instance.GetView<SettingView>()?.inputFieldLevel?.onEndEdit.AddListener(OnLevelFieldEdited);
        }

        /// <summary>A token for this level's loop, ended with the state or by leaving for the main menu.</summary>
        CancellationToken BeginLevelRun()
        {
            levelRun?.Dispose();
            levelRun = CancellationTokenSource.CreateLinkedTokenSource(GetCancellationTokenInState());
            return levelRun.Token;
        }

        CancellationToken LevelToken => levelRun?.Token ?? new CancellationToken(true);

        /// <summary>Yes on a special guest's incoming popup: the guest's act, then its timed choice.</summary>
        void OnSpecialGuestYes(TypeGuest typeGuest)
        {
            var token = LevelToken;
            CharacterSpecialController.Instance.ActionSpecial(typeGuest, () =>
            {
                if (!token.IsCancellationRequested) ShowConversionInGameplaySpecialGuest(Guest?.TypeGuest ?? typeGuest);
            }, token).Forget();
            SendLevelEvent("_yes_guest");
            AudioManager.Instance.PlaySound(SoundId.Click);
        }

        /// <summary>No on a special guest's incoming popup: thrown out.</summary>
        void OnSpecialGuestNo()
        {
            AudioManager.Instance.PlaySound(SoundId.Click);
            CheckFail();
            SendLevelEvent("_no_guest");
        }

        /// <summary>The special guest's timed choice: arrest (or take the bribe) by rewarded ad before the countdown ends.</summary>
        public void ShowConversionInGameplaySpecialGuest(TypeGuest type)
        {
            var line = DataManager.Instance.GetConversionStepGameplaySpecialGuest(type);
            var popup = GameViewManager.Instance.GetView<ConversionView>()?.GetConversion<ConversionInGameplaySpecial>();
            if (line is null || popup is null)
            {
                DebugBrivane.Error(Tag, (line is null ? "No timed line for " : "No timed popup for ") + type);
                return;
            }
            var token = LevelToken;
            var pass = PassActionFor(type);
            var choice = new TimedChoice(popup);
            popup.btnReward?.onClick.AddListener(() =>
            {
                choice.AskReward(SpecialPlacement + type, () =>
                    CharacterSpecialController.Instance.ActionUseReward(type, pass, CheckFail, CheckFailNotUseTimeLineIgnore, token).Forget(), token);
                AudioManager.Instance.PlaySound(SoundId.Click);
            });
            popup.SetInfoGuest(type);
            popup.ShowPopupAction(line.Content ?? "", ChoiceTypingSeconds, ChoiceSeconds, () =>
            {
                Debug.Log("Out of Trime");
                if (choice.TimeOut()) CharacterSpecialController.Instance.ActionOutOfTime(type, pass, CheckFail, token).Forget();
            });
        }

        /// <summary>The kidnapper and the terrorist get in by the short way, the others by the ordinary one.</summary>
        public Action PassActionFor(TypeGuest type) =>
            type is TypeGuest.KidNapper or TypeGuest.Terrorism ? CheckPassSpecial : CheckPass;

        /// <summary>The reward event in front of the current guest: its scene, then its timed popup. The loop waits until <see cref="eventSpecial"/> is None.</summary>
        async Task ShowRewardSpecialEvent(EnumRewardEventSpecial special)
        {
            var token = LevelToken;
            var events = RewardEventSpecialController.Instance;
            await events.ActionSpecial(special, token);
            await GameTask.Delay(EventPopupDelaySeconds, TimeKind.Scaled, token);
            var line = DataManager.Instance.GetConversionSpecialEvent(special);
            var popup = GameViewManager.Instance.GetView<ConversionView>()?.GetConversion<ConversionRewardSpecialEvent>();
            if (line is null || popup is null)
            {
                // Nothing to offer: the event ends here rather than hold up the queue.
                DebugBrivane.Error(Tag, (line is null ? "No line for the reward event " : "No popup for the reward event ") + special);
                events.EndStateInGame();
                eventSpecial = EnumRewardEventSpecial.None;
                return;
            }
            var choice = new TimedChoice(popup);
            popup.btnReward?.onClick.AddListener(() =>
            {
                choice.AskReward(EventPlacement + special, () => EndEvent(events.Reward(special, token)).Forget(), token);
                AudioManager.Instance.PlaySound(SoundId.Click);
            });
            AudioManager.Instance.PlayRandomSound([SoundId.RewardPopup1, SoundId.RewardPopup2]);
            popup.ShowPopupAction(line.Content ?? "", ChoiceTypingSeconds, ChoiceSeconds, () =>
            {
                Debug.Log("Out of Time");
                if (choice.TimeOut()) EndEvent(events.OutOfTime(special, token)).Forget();
            });
        }

        async Task EndEvent(Task ending)
        {
            await ending;
            eventSpecial = EnumRewardEventSpecial.None;
        }

        void OnSettingButton()
        {
            GameViewManager.Instance.GetView<SettingView>()?.Show();
            AudioManager.Instance.PlaySound(SoundId.Click);
        }

        void OnMainMenuButton()
        {
            if (!IsPlaying) return;
            LeaveForMainMenu();
            AudioManager.Instance.PlaySound(SoundId.Click);
            AdManager.Instance.ShowInter(null, null, "inter_main_menu");
            var views = GameViewManager.Instance;
            views.GetView<SellItemView>()?.Hide();
            views.GetView<ResultView>()?.Hide();
        }

        /// <summary>
        /// The loop stops at once, so it cannot reach the sale or the result meanwhile; the loading bar fills and then the
        /// main menu opens; the pile is emptied, so the next level starts without this one's items.
        /// </summary>
        void LeaveForMainMenu()
        {
            levelRun?.Cancel();
            var views = GameViewManager.Instance;
            views.GetView<InGameView>()?.Hide();
            views.GetView<ConversionView>()?.Hide();
            views.GetView<ChecklistView>()?.Hide();
            views.GetView<TutorialView>()?.Hide();
            var loading = views.GetView<LoadGameView>();
            if (loading is null) RequestStateChange(MainMenuCode);
            else
            {
                loading.Show();
                loading.UpdateProgress(100, () => RequestStateChange(MainMenuCode), MenuLoadSeconds).Forget();
            }
            SellItemManager.Instance.EndStateInGame();
        }

        void OnLevelFieldEdited(string text)
        {
            if (!IsPlaying) return;
            if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var level))
            {
                DebugBrivane.Warning(Tag, "Not a level number: " + text);
                return;
            }
            MoveToLevel(level);
        }

        /// <summary>
        /// The tester's jump: the level, clamped to those that exist, becomes the saved one, and the game leaves for the main
        /// menu, from where Play starts it.
        /// </summary>
        public void MoveToLevel(int level)
        {
            var count = DataManager.Instance.DataLevel.level.Length;
            PrefsSave.Level = Math.Clamp(level, 0, Math.Max(0, count - 1));
            GameViewManager.Instance.GetView<SettingView>()?.Hide();
            LeaveForMainMenu();
        }

        /// <summary>This state's level is running and has not been left.</summary>
        bool IsPlaying =>
            GameStateManager.getInstance?.CurrentState == EBattleState.InGame && levelRun is { IsCancellationRequested: false };

        /// <summary>The special guests' and reward events' props go when the level ends.</summary>
        void EndSpecialGuests()
        {
            levelRun?.Cancel();
            levelRun = null;
            CharacterSpecialController.Instance.EndStateInGame();
            RewardEventSpecialController.Instance.EndStateInGame();
        }
    }
}
