using System.Collections;

namespace vatoro.quay.brivane
{
    /// <summary>Contraband: shows some of the model's hidden items and completes two seconds after the last one is confiscated.</summary>
    public class InvalidItemSetUp : BaseInvalidSetUp
    {
        const string Tag = "InvalidItemSetUp";
        const float CompleteDelaySeconds = 2f;

        public List<InvalidItem> listItemInvalids = [];
        public GameObject? fxScary;
        [NonSerialized] public int totalItemNeedRemove;
        [NonSerialized] public bool isPauseScanner;

        public override void Init(TypeGameplay typeGameplay, ICharacterGameplay character, object? info)
        {
            base.Init(typeGameplay, character, info);
            if (!IsContained(typeGameplay)) return;
            if (character is Character guest && guest.TypeGuest != TypeGuest.Normal) return;
            statusGameplayComplete = StatusGameplay.Step2;
            currentStatusGameplay = StatusGameplay.Step1;
            var count = info is int n ? n : 0;
            Shuffle(listItemInvalids);
            var shown = 0;
            for (var i = 0; i < Math.Min(count, listItemInvalids.Count); i++)
            {
                var item = listItemInvalids[i];
                if (item is null) continue;
                item.gameObject.SetActive(true);
                item.actionRemove = RemoveItemComplete;
                shown++;
            }
            // Only the items really shown can be confiscated: a record asking for more than the model holds must not
            // leave the kind open for ever.
            totalItemNeedRemove = shown;
            if (shown < count) DebugBrivane.Warning(Tag, "Asked for " + count + " hidden items, showing " + shown);
            if (shown == 0) CompleteGameplay(TypeGameplay.CarryingIllegalItems);
        }

        public override StatusGameplay ProgressGameplay() =>
            totalItemNeedRemove <= 0 ? StatusGameplay.Step2 : StatusGameplay.Step1;

        // The kind has one step before its completion, so there is never a step change to report.
        protected override void OnCheckChangeStepGameplay() { }

        public void DetectInvalidItem()
        {
            (Character as ICharacterChecking)?.ChangeFloatAnim(CharacterManager.Float_DetectScanner, 1f);
            fxScary?.SetActive(true);
        }

        public void RemoveDetectAction()
        {
            (Character as ICharacterChecking)?.ChangeFloatAnim(CharacterManager.Float_DetectScanner, 0f);
            fxScary?.SetActive(false);
        }

        public void RemoveItemComplete()
        {
            isPauseScanner = true;
            StartCoroutine(DelayCompleteAfter(CompleteDelaySeconds));
            var expression = Random.Range(0, 2) == 0 ? CharacterManager.Trigger_Cry : CharacterManager.Trigger_Angry;
            (Character as Character)?.CharacterExpression(expression);
        }

        // From the engine's random, so a seeded run shows the same items.
        static void Shuffle(List<InvalidItem> items)
        {
            for (var i = items.Count - 1; i > 0; i--)
            {
                var j = Random.Range(0, i + 1);
                (items[i], items[j]) = (items[j], items[i]);
            }
        }

        IEnumerator DelayCompleteAfter(float seconds)
        {
            yield return new WaitForSeconds(seconds);
            DelayComplete();
        }

        public void DelayComplete()
        {
            isPauseScanner = false;
            totalItemNeedRemove--;
            if (totalItemNeedRemove > 0) return;
            GuestQueueLink.characterCurrentChecking()?.ChangeTriggerAnim(CharacterManager.Trigger_Free);
            CompleteGameplay(TypeGameplay.CarryingIllegalItems);
        }
    }
}
