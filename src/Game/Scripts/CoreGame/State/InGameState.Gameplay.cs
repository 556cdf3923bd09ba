using System.Numerics;
using Observer;

namespace vatoro.quay.brivane
{
    // The current gameplay of an approved guest, the set-ups' reports, the progress and the finish of a guest.
    public partial class InGameState
    {
        const float StepChangeSeconds = 3f;
        const float NextKindSeconds = 5f;
        const float StepLineAutoOffSeconds = 3f;
        const float DanceDelaySeconds = 1f;
        const float ConfettiDelaySeconds = 2f;
        const float ChecklistDelaySeconds = 5f;
        const float FinishFxSeconds = 5f;
        const float FinishFxRaise = 0.5f;
        const int WinIndexCount = 7;
        /// <summary>The completion index of a guest at 100 %.</summary>
        const int CompletionIndexAll = 4;
        /// <summary>The finish lines' band runs from 0 to 1: only a fully fixed guest reaches this one.</summary>
        const float FinishLinePercent = 1f;

        /// <summary>The share of a guest's kinds fixed so far: 0 while none is, else 1 - open / total, in single precision.</summary>
        public static float ProgressOf(int totalGameplay, int openGameplay) =>
            openGameplay == totalGameplay ? 0f : 1f - (float)openGameplay / totalGameplay;

        /// <summary>The completion picture and voice index of a progress: its whole percentage (halves to even) / 20 - 1.</summary>
        public static int CompletionIndexOf(float progress) => (int)MathF.Round(progress * 100f, MidpointRounding.ToEven) / 20 - 1;

        /// <summary>Makes <paramref name="type"/> the current gameplay: its step line, its tools, the HUD hint and the set-ups told.</summary>
        public void ChangeGamePlay(TypeGameplay type)
        {
            var states = GameStateManager.Instance;
            states.LastGameplay = states.CurrentGameplay;
            states.CurrentGameplay = type;
            var guest = Guest;
            var setUp = guest?.GetCurrrentInvalidSetUp(type);
            if (guest is not null && type != TypeGameplay.None && setUp is null)
            {
                CountMissingKindAsFixed(guest, type);
                return;
            }
            var step = setUp?.ProgressGameplay() ?? StatusGameplay.None;
            ShowConversionInGameplayNormalGuest(type, step);
            var hud = GameViewManager.Instance.GetView<InGameView>();
            hud?.uIListItemSelect?.ChangeGameplay(type, step);
            if (EventDispatcher.HasInstance()) EventDispatcher.Instance.PostEvent(EventID.OnChangeGameplay, type);
            hud?.OnChangeGameplay(type);
            if (guest is null) return;
            guest.GetCurrrentInvalidSetUp(states.LastGameplay)?.OnLeaveGameplay();
            setUp?.OnEnterGameplay();
        }

        /// <summary>The guest's first open kind in flag order becomes the current gameplay (None when all are fixed).</summary>
        public void AutoChangeGameplayNotComplete() => ChangeGamePlay(Guest?.GetGameplayExistFirst() ?? TypeGameplay.None);

        /// <summary>The step's speech line, when the data has one; its bonus id marks the tool that pays when picked.</summary>
        public void ShowConversionInGameplayNormalGuest(TypeGameplay type, StatusGameplay step)
        {
            var line = DataManager.Instance.GetConversionStepGameplay(type, step);
            if (line is null) return;
            ActionController.Instance.idBonus = line.IdBonus;
            GameViewManager.Instance.GetView<ConversionView>()?.GetConversion<ConversionInGameplay>()
                ?.ShowPopupAutoOff(line.Content, TypingSeconds, StepLineAutoOffSeconds);
        }

        /// <summary>A set-up's report: false for a step change of the current kind, true with the kind it has just finished.</summary>
        public override void Notify(object iscompleteGameplay, TypeGameplay gameplayComplete)
        {
            var guest = Guest;
            if (AlreadyDone || guest is null)
            {
                DebugBrivane.Warning(Tag, "A report with no guest under check: " + gameplayComplete);
                return;
            }
            var hud = GameViewManager.Instance.GetView<InGameView>();
            if (iscompleteGameplay is not true)
            {
                hud?.uIListItemSelect?.HideItemSelect();
                DelayForGuest(guest, StepChangeSeconds, AutoChangeGameplayNotComplete);
                return;
            }

            hud?.UpdateInfoCustomer(CounterOf(currentIndexCharacter), GuestCount);
            var progress = ProgressOf(guest.totalGameplay, guest.GetTotalGameplayCurrent());
            var index = CompletionIndexOf(progress);
            hud?.UpdateInfoProgress(progress);
            hud?.ShowCompleteTaskImage(DataManager.Instance.GetTextComplete(index));
            AudioManager.Instance.PlaySound(DataManager.Instance.IndexSoundComplete(index, guest.gender));
            GameViewManager.Instance.GetView<ChecklistView>()?.CompleteGameplay(gameplayComplete);
            if (guest.TypeGameplay != TypeGameplay.None)
            {
                hud?.uIListItemSelect?.HideItemSelect();
                DelayForGuest(guest, NextKindSeconds, AutoChangeGameplayNotComplete);
            }
            else
            {
                FinishCustomerNormal();
            }
            CameraManager.Instance.ChangeCam(TypeCamZoom.CameraBody, ref temp);
        }

        /// <summary>
        /// The finish of a fully fixed guest: the effect, the dance, the confetti, the closing line, and 5 s later the checklist
        /// whose closing lets the guest in, with an interstitial. A guest passed by an ad never had a checklist: only the
        /// interstitial comes.
        /// </summary>
        public void FinishCustomerNormal(bool passedByAd = false)
        {
            var guest = Guest;
            if (guest is null) return;
            var hud = GameViewManager.Instance.GetView<InGameView>();
            hud?.objProgress?.SetActive(false);
            EffectManager.Instance.SpawnFx(FxId.GuestFinished, guest.transform.position + new Vector3(0f, FinishFxRaise, 0f), FinishFxSeconds);
            CameraManager.Instance.ChangeCam(TypeCamZoom.CameraBody, ref temp);
            guest.isFinishCustomer = true;
            guest.ChangeFloatAnim(CharacterManager.Float_WinIndex, Random.Range(0, WinIndexCount));
            DelayForGuest(guest, DanceDelaySeconds, () => Guest?.ChangeTriggerAnim(CharacterManager.Trigger_CompleteAll));
            ChangeGamePlay(TypeGameplay.None);
            DelayForGuest(guest, ConfettiDelaySeconds, EffectManager.Instance.ShowFxPass);
            if (guest.TypeGuest == TypeGuest.Normal && DataManager.Instance.GetConversionCompleteGuest(FinishLinePercent) is { } line)
            {
                GameViewManager.Instance.GetView<ConversionView>()?.GetConversion<ConversionFinishCustomer>()
                    ?.ShowPopupAutoOff(line.Content, TypingSeconds, StepLineAutoOffSeconds);
            }
            AudioManager.Instance.SoundChangeBG(false);
            DelayForGuest(guest, ChecklistDelaySeconds, () =>
            {
                if (!passedByAd && GameViewManager.Instance.GetView<ChecklistView>() is { } checklist)
                {
                    checklist.ShowPopup();
                    checklist.CompleteAll(() => LetInFromChecklist(guest));
                }
                AdManager.getInstance?.ShowInter(null, null, "inter_checklist");
            });
        }

        // The checklist is closed: the guest it was armed for walks in, if it is still the one at the door.
        void LetInFromChecklist(Character guest)
        {
            if (!AlreadyDone && guest.IsAlive && ReferenceEquals(Guest, guest)) CheckPass();
        }

        // Every kind a guest can carry has its set-up on the body; one that does not is logged and counted as fixed rather
        // than leaving the guest at the door for ever.
        void CountMissingKindAsFixed(Character guest, TypeGameplay type)
        {
            DebugBrivane.Error(Tag, "No set-up for " + type + " on " + guest.name + "; counted as fixed");
            guest.TypeGameplay &= ~type;
            CharacterManager.Instance.totalErrorResolve++;
            Notify(true, type);
        }
    }
}
