using System.Globalization;

namespace vatoro.quay.brivane
{
    /// <summary>
    /// A level at the door: spawns the level's guests, plays the opening, then calls one guest after the other to the check
    /// spot with its incoming popup and moves on once the guest is let in or turned away. Ends with code 1 (the sale) when
    /// items were confiscated, else 2 (the result). The gameplay switching and the special guests are in the other halves.
    /// </summary>
    public partial class InGameState : BaseState
    {
        static readonly string Tag = typeof(InGameState).FullName!;
        const float TypingSeconds = 0.7f;
        const float IntroDelaySeconds = 2.5f;
        const float BodyCameraDelaySeconds = 2f;
        const float PopupDelaySeconds = 4f;
        const float FailReleaseSeconds = 5f;
        const float FailNoTimelineReleaseSeconds = 2f;
        const float PassAfterAdSeconds = 3f;
        const int SellItemCode = 1;
        const int ResultCode = 2;

        int currentIndexCharacter;
        bool isNextCharacter;
        EnumRewardEventSpecial eventSpecial;
        // Receives the distance of each camera change; nothing reads it.
        float temp;

        /// <summary>Key of the guest being handled in the queue.</summary>
        public int CurrentIndexCharacter => currentIndexCharacter;

        /// <summary>The current guest has been decided and the loop may call the next one.</summary>
        public bool IsNextCharacter => isNextCharacter;

        public override void Initialize()
        {
            base.Initialize();
            InitializeHudButtons();
        }

        public override void Dispose() => base.Dispose();

        public override async Task Start()
        {
            await base.Start();
            var token = BeginLevelRun();
            var data = DataManager.Instance;
            var queue = CharacterManager.Instance;
            var hud = GameViewManager.Instance.GetView<InGameView>();

            data.SetColorDayOrNight(true);
            CameraManager.Instance.ChangeCam(TypeCamZoom.CameraStartGame, ref temp);
            GameViewManager.Instance.GetView<ConversionView>()?.Show();
            hud?.btnMainMenu?.gameObject.SetActive(true);
            hud?.HideSelected(TypeGameplay.None);
            hud?.objProgress?.SetActive(false);
            hud?.SetInitInfo(data.GetIndexLevelCurrent + 1);
            SendLevelEvent("_start");
            hud?.UpdateInfoCustomer(CounterOf(currentIndexCharacter), GuestCount);
            hud?.UpdateInfoProgress(0f);
            GameViewManager.Instance.GetView<TutorialView>()?.Show();

            await queue.InitListCharacter(token);

            // Not bound to the run: the bar fills on its own time. A level left meanwhile stops here.
            var loading = GameViewManager.Instance.GetView<LoadGameView>();
            if (loading is not null) await GameTask.WaitUntil(() => loading.currentPercent >= 100);
            if (token.IsCancellationRequested) return;
            loading?.Hide();
            queue.FirstMove();

            await GameTask.Delay(IntroDelaySeconds, TimeKind.Scaled, token);
            queue.IntroFirstGuest();
            await GameTask.Delay(BodyCameraDelaySeconds, TimeKind.Scaled, token);
            CameraManager.Instance.ChangeCam(TypeCamZoom.CameraBody, ref temp);
            hud?.Show();
            isNextCharacter = true;

            await RunGuestLoop(token);
        }

        public override int Update()
        {
            RequestStateChange(base.Update());
            return 0;
        }

        public override void End()
        {
            base.End();
            CharacterManager.Instance.RemoveAllCharacter();
            ActionController.Instance.EndReviewCustomer();
            EndSpecialGuests();
            SupportEtc.Instance.EndStateInGame();
            currentIndexCharacter = 0;
            GameViewManager.Instance.GetView<ConversionView>()?.Hide();
            GameViewManager.Instance.GetView<InGameView>()?.objProgress?.SetActive(false);
        }

        async Task RunGuestLoop(CancellationToken token)
        {
            var queue = CharacterManager.Instance;
            while (true)
            {
                if (currentIndexCharacter >= queue.characterLists.Count)
                {
                    DebugBrivane.Log(Tag, "change state ");
                    RequestStateChange(SellItemManager.Instance.TotalItemSell < 1 ? ResultCode : SellItemCode);
                    return;
                }
                await GameTask.WaitUntil(() => isNextCharacter, token);

                if (GuestAt(currentIndexCharacter) is { } next)
                {
                    eventSpecial = next.dataCharacter?.rewardEventSpecial ?? EnumRewardEventSpecial.None;
                    if (eventSpecial != EnumRewardEventSpecial.None)
                    {
                        await ShowRewardSpecialEvent(eventSpecial);
                        await GameTask.WaitUntil(() => eventSpecial == EnumRewardEventSpecial.None, token);
                    }
                }

                DebugBrivane.Log(Tag, string.Format(CultureInfo.InvariantCulture, "current {0} ===== total  {1} ", currentIndexCharacter, queue.characterLists.Count));
                NextCharacter();
                await GameTask.Delay(PopupDelaySeconds, TimeKind.Scaled, token);
                if (GuestAt(currentIndexCharacter) is { } called) ShowConversionGuestIncome(called.TypeGuest);
            }
        }

        /// <summary>Calls the guest at the current key to the check spot; a key past the queue calls nobody.</summary>
        public void NextCharacter()
        {
            DebugBrivane.Log(Tag, "Next Character" + currentIndexCharacter.ToString(CultureInfo.InvariantCulture));
            CharacterManager.Instance.SetCharacterChecking(currentIndexCharacter);
            isNextCharacter = false;
            var hud = GameViewManager.Instance.GetView<InGameView>();
            hud?.UpdateInfoCustomer(CounterOf(currentIndexCharacter), GuestCount);
            hud?.UpdateInfoProgress(0f);
            hud?.checkPass?.gameObject.SetActive(false);
        }

        /// <summary>The guest's arrival line with its decision buttons; the popups drop their listeners when they close, so each showing gets its own.</summary>
        public void ShowConversionGuestIncome(TypeGuest typeGuest)
        {
            var conversion = GameViewManager.Instance.GetView<ConversionView>();
            var line = DataManager.Instance.GetConversionGuestIncoming(typeGuest);
            if (line is null) DebugBrivane.Error(Tag, "No incoming line for " + typeGuest);
            var content = line?.Content ?? "";
            if (typeGuest == TypeGuest.Normal)
            {
                var popup = conversion?.GetConversion<ConversionGuestNormalIncoming>();
                if (popup is null)
                {
                    DebugBrivane.Error(Tag, "No incoming popup for a normal guest");
                    return;
                }
                popup.ShowPopup(content, TypingSeconds);
                SetDecisionButtons(popup, true);
                popup.btnApprove?.onClick.AddListener(OnApprove);
                popup.btnDecline?.onClick.AddListener(OnDecline);
                popup.btnPass?.onClick.AddListener(OnPass);
            }
            else
            {
                var popup = conversion?.GetConversion<ConversionGuestSpecialIncoming>();
                if (popup is null)
                {
                    DebugBrivane.Error(Tag, "No incoming popup for a special guest");
                    return;
                }
                popup.ShowPopup(content, TypingSeconds);
                popup.btnYes?.onClick.AddListener(() => OnSpecialGuestYes(typeGuest));
                popup.btnNo?.onClick.AddListener(OnSpecialGuestNo);
            }
        }

        void OnApprove()
        {
            AutoChangeGameplayNotComplete();
            GameViewManager.Instance.GetView<InGameView>()?.objProgress?.SetActive(true);
            if (Guest is { } guest) GameViewManager.Instance.GetView<ChecklistView>()?.StartGuestInCome(guest.TypeGameplay);
            AudioManager.Instance.SoundChangeBG(true);
            SendLevelEvent("_allow_guest");
            AudioManager.Instance.PlaySound(SoundId.Click);
        }

        void OnDecline()
        {
            if (Guest is { } guest)
            {
                guest.ChangeTriggerAnim(CharacterManager.Trigger_angry_with_mouth);
                guest.CharacterExpression(CharacterManager.Trigger_Angry);
            }
            AudioManager.Instance.PlaySound(SoundId.Click);
            CheckFail();
            SendLevelEvent("_denied_guest");
        }

        // The buttons stay locked while the ad is up, so one guest is decided once.
        void OnPass()
        {
            var popup = NormalIncoming;
            if (popup is not null) SetDecisionButtons(popup, false);
            var ads = AdManager.getInstance;
            if (ads is null) OnPassFail();
            else ads.ShowReward(OnPassComplete, OnPassFail, "rv_pass_guest");
            AudioManager.Instance.PlaySound(SoundId.Click);
        }

        void OnPassFail()
        {
            GameViewManager.Instance.GetView<NotificationView>()?.ShowNoti("Ads not available!");
            if (NormalIncoming is { } popup) SetDecisionButtons(popup, true);
        }

        void OnPassComplete()
        {
            var guest = Guest;
            if (AlreadyDone || guest is null) return;
            var hud = GameViewManager.Instance.GetView<InGameView>();
            hud?.UpdateInfoProgress(1f);
            hud?.ShowCompleteTaskImage(DataManager.Instance.GetTextComplete(CompletionIndexAll));
            AudioManager.Instance.PlaySound(DataManager.Instance.IndexSoundComplete(CompletionIndexAll, guest.gender));
            guest.OnCompleteAllGameplay();
            NormalIncoming?.gameObject.SetActive(false);
            FinishCustomerNormal(passedByAd: true);
            DelayForGuest(guest, PassAfterAdSeconds, CheckPass);
        }

        /// <summary>The guest walks in; the loop calls the next one at once.</summary>
        public void CheckPass() => LetIn(CharacterManager.Instance.SetCharacterPass);

        /// <summary>A special guest's own way in; the loop calls the next one at once.</summary>
        public void CheckPassSpecial() => LetIn(CharacterManager.Instance.SetCharacterPassSpecial);

        /// <summary>The guest is thrown out; the next one is called 5 s later.</summary>
        public void CheckFail() => TurnAway(CharacterManager.Instance.SetCharacterFail, FailReleaseSeconds);

        /// <summary>Counted as turned away with no throw-out scene; the next guest is called 2 s later.</summary>
        public void CheckFailNotUseTimeLineIgnore() => TurnAway(CharacterManager.Instance.SetCharacterFailNotUseTimeline, FailNoTimelineReleaseSeconds);

        void LetIn(Action<int> walkIn)
        {
            walkIn(currentIndexCharacter);
            currentIndexCharacter++;
            isNextCharacter = true;
            DebugBrivane.Log(Tag, "Total character: " + CharacterManager.Instance.characterLists.Count.ToString(CultureInfo.InvariantCulture));
        }

        void TurnAway(Action<int> throwOut, float releaseSeconds)
        {
            throwOut(currentIndexCharacter);
            currentIndexCharacter++;
            ReleaseAfter(releaseSeconds);
        }

        // Bound to the run: a release still pending when the level ends must not reach the next level.
        void ReleaseAfter(float seconds) =>
            SupportEtc.Instance.Delay(() => isNextCharacter = true, seconds, GetCancellationTokenInState()).Forget();

        /// <summary>Runs the action after the delay unless the level has ended or the guest is gone or no longer under check.</summary>
        void DelayForGuest(Character guest, float seconds, Action action) =>
            SupportEtc.Instance.Delay(() =>
            {
                if (guest.IsAlive && ReferenceEquals(Guest, guest)) action();
            }, seconds, GetCancellationTokenInState()).Forget();

        void SendLevelEvent(string suffix) =>
            AnalyticsManager.getInstance?.SendEvent("level_" + DataManager.Instance.GetIndexLevelCurrent.ToString(CultureInfo.InvariantCulture) + suffix);

        static ConversionGuestNormalIncoming? NormalIncoming =>
            GameViewManager.Instance.GetView<ConversionView>()?.GetConversion<ConversionGuestNormalIncoming>();

        static void SetDecisionButtons(ConversionGuestNormalIncoming popup, bool interactable)
        {
            if (popup.btnApprove is not null) popup.btnApprove.interactable = interactable;
            if (popup.btnDecline is not null) popup.btnDecline.interactable = interactable;
            if (popup.btnPass is not null) popup.btnPass.interactable = interactable;
        }

        /// <summary>The guest under check, while it is alive.</summary>
        static Character? Guest => CharacterManager.Instance.characterCurrentChecking is { IsAlive: true } guest ? guest : null;

        static Character? GuestAt(int key) =>
            CharacterManager.Instance.characterLists.TryGetValue(key, out var entry) && entry.character is { IsAlive: true } guest ? guest : null;

        /// <summary>The level's guest count, which the spawned queue holds too.</summary>
        static int GuestCount => DataManager.Instance.GetLevelCurrent().listCharacter.Length;

        /// <summary>The HUD's 1-based guest number, never above the guest count.</summary>
        static int CounterOf(int key) => Math.Clamp(key + 1, 0, GuestCount);
    }
}
