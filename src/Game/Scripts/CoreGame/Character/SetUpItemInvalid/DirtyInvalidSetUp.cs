using Nightdoor.Services;

namespace vatoro.quay.brivane
{
    /// <summary>
    /// Dirt: the guest is dirty and smelly until the soap has put exactly <see cref="maxBubble"/> bubbles on it; rinsing the
    /// last bubble off completes the kind.
    /// </summary>
    public class DirtyInvalidSetUp : BaseInvalidSetUp
    {
        const float HapticCooldown = 0.5f;

        [NonSerialized] public StatusTakeAShower StatusTakeAShower;
        /// <summary>The dirt effect on the model.</summary>
        public GameObject? fxDirty;
        /// <summary>Bubbles now on the guest.</summary>
        [NonSerialized] public List<GameObject> bubbles = [];
        public int maxBubble = 100;

        public int totalBubbleCurrent => bubbles.Count;

        public override void Init(TypeGameplay typeGameplay, ICharacterGameplay character, object? info)
        {
            base.Init(typeGameplay, character, info);
            if (!IsContained(typeGameplay) || character is Character { TypeGuest: not TypeGuest.Normal })
            {
                fxDirty?.SetActive(false);
                return;
            }
            (character as Character)?.skin?.ChangeDirty(0);
            statusGameplayComplete = StatusGameplay.Step3;
            currentStatusGameplay = StatusGameplay.Step1;
            ChangeStatus(StatusTakeAShower.Dirty);
        }

        public void ChangeStatus(StatusTakeAShower status)
        {
            StatusTakeAShower = status;
            switch (status)
            {
                case StatusTakeAShower.Clean:
                    CompleteGameplay(TypeGameplay.TakeAShower);
                    break;
                case StatusTakeAShower.Bubble:
                    if ((Character as Character)?.skin is { } skin)
                    {
                        skin.RemoveItem(skin.dirty);
                        skin.dirty = null;
                    }
                    fxDirty?.SetActive(false);
                    break;
                case StatusTakeAShower.Dirty:
                    fxDirty?.SetActive(true);
                    break;
            }
            OnCheckChangeStepGameplay();
        }

        public void AddBubble(GameObject bubble)
        {
            bubbles.Add(bubble);
            AudioManager.getInstance?.HapticDelay(HapticPreset.Selection, HapticCooldown);
            if (StatusTakeAShower == StatusTakeAShower.Dirty && bubbles.Count == maxBubble) ChangeStatus(StatusTakeAShower.Bubble);
        }

        public void RemoveBubble(GameObject bubble)
        {
            bubbles.Remove(bubble);
            if (bubbles.Count > 0 || StatusTakeAShower != StatusTakeAShower.Bubble) return;
            // Set here rather than through ChangeStatus, which would complete the kind a second time.
            StatusTakeAShower = StatusTakeAShower.Clean;
            CompleteGameplay(TypeGameplay.TakeAShower);
            OnCheckChangeStepGameplay();
        }

        /// <summary>Completes the kind at once.</summary>
        public void RemoveAllDirty() => ChangeStatus(StatusTakeAShower.Clean);

        public override StatusGameplay ProgressGameplay() => StatusTakeAShower switch
        {
            StatusTakeAShower.Dirty => StatusGameplay.Step1,
            StatusTakeAShower.Bubble => StatusGameplay.Step2,
            _ => StatusGameplay.Step3,
        };

        protected override void OnCheckChangeStepGameplay() => ReportStepChange();

        protected override void OnDisable()
        {
            // Bubbles are pooled effects held under the guest's body: they go back before the guest goes.
            foreach (var bubble in bubbles)
                if (bubble is not null && bubble.IsAlive) Bubble.ReturnToPool(bubble);
            bubbles.Clear();
        }
    }
}
