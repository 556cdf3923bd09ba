/*
 * Runs the bad-teeth defect through three states kept in statusTeeth: bad teeth, a gap, then a new
 * tooth. Init either shows the plain healthy set and stops, or enters the first state through
 * ChangeStatusTeeth, which swaps the models and then reports the step. RemoveTeeth empties the
 * list of bad teeth and opens the gap after the last one. The new tooth is a call to
 * ChangeStatusTeeth from outside, which completes the defect and starts two timed animations.
 */
namespace vatoro.quay.brivane
{
    /// <summary>
    /// Bad teeth: one of the model's bad sets with bad breath; knocking every bad tooth out leaves a gap, and a new tooth
    /// completes the kind. Its own collider covers the mouth and is what the teeth tools aim at.
    /// </summary>
    public class ToothInvalidSetUp : BaseInvalidSetUp
    {
        const float HappySeconds = 7f;
        const float DanceSeconds = 2f;

        [NonSerialized] public StatusTeeth statusTeeth;
        /// <summary>The bad breath.</summary>
        public GameObject? fxPoisonTeeth;
        /// <summary>The model's bad sets; one is drawn per guest.</summary>
        public GameObject[] uglyTeeths = [];
        [NonSerialized] public GameObject? uglyTeeth;
        /// <summary>Healthy teeth: entry 0 the plain set, the others what the new-tooth tools put in.</summary>
        public GameObject[] normalTeeth = [];
        /// <summary>Bad teeth still in the mouth.</summary>
        [NonSerialized] public List<TeethInvalidItem> teeths = [];

        public override void Init(TypeGameplay typeGameplay, ICharacterGameplay character, object? info)
        {
            base.Init(typeGameplay, character, info);
            // Healthy branch: the kind is not in play, or the guest is a Character of a special
            // type. Any other ICharacterGameplay is judged by IsContained alone.
            if (!IsContained(typeGameplay) || character is Character { TypeGuest: not TypeGuest.Normal })
            {
                for (var i = 0; i < normalTeeth.Length; i++) normalTeeth[i]?.SetActive(i == 0);
                foreach (var set in uglyTeeths) set?.SetActive(false);
                (character as ICharacterChecking)?.ChangeFloatAnim(CharacterManager.Float_FaceExpression, 0f);
                fxPoisonTeeth?.SetActive(false);
                return;
            }
            // Goal and starting step are set first, because ChangeStatusTeeth ends with a step
            // report.
            statusGameplayComplete = StatusGameplay.Step3;
            currentStatusGameplay = StatusGameplay.Step1;
            ChangeStatusTeeth(StatusTeeth.BadTeeth, 0);
        }

        public void ChangeStatusTeeth(StatusTeeth status, int idTeeth)
        {
            statusTeeth = status;
            switch (status)
            {
                case StatusTeeth.BadTeeth:
                    fxPoisonTeeth?.SetActive(true);
                    foreach (var set in normalTeeth) set?.SetActive(false);
                    foreach (var set in uglyTeeths) set?.SetActive(false);
                    // Teeth left from an earlier Init would keep the count from reaching zero, so
                    // the gap would never open.
                    teeths.Clear();
                    // The upper bound is exclusive: three sets draw 0, 1 or 2. With no sets the
                    // list stays empty.
                    uglyTeeth = uglyTeeths.Length > 0 ? uglyTeeths[Random.Range(0, uglyTeeths.Length)] : null;
                    if (uglyTeeth is not null)
                    {
                        uglyTeeth.SetActive(true);
                        // The argument true also collects teeth on switched-off objects.
                        teeths.AddRange(uglyTeeth.GetComponentsInChildren<TeethInvalidItem>(true));
                    }
                    (Character as ICharacterChecking)?.ChangeFloatAnim(CharacterManager.Float_FaceExpression, 1f);
                    break;
                case StatusTeeth.ToothLoss:
                    fxPoisonTeeth?.SetActive(false);
                    uglyTeeth?.SetActive(false);
                    break;
                case StatusTeeth.NewTooth:
                    // Clamped, so with three sets an id of 5 shows entry 2 and -1 shows entry 0.
                    // The other healthy sets are already off since BadTeeth.
                    if (normalTeeth.Length > 0) normalTeeth[Math.Clamp(idTeeth, 0, normalTeeth.Length - 1)]?.SetActive(true);
                    StartCoroutine(After(HappySeconds, DelayHappy));
                    // Completes the defect before the step report below runs.
                    ChangeTeethComplete();
                    AudioManager.getInstance?.PlaySound(SoundId.NewTooth);
                    break;
            }
            OnCheckChangeStepGameplay();
        }

        public override StatusGameplay ProgressGameplay() => statusTeeth switch
        {
            StatusTeeth.BadTeeth => StatusGameplay.Step1,
            StatusTeeth.ToothLoss => StatusGameplay.Step2,
            _ => StatusGameplay.Step3,
        };

        protected override void OnCheckChangeStepGameplay() => ReportStepChange();

        /// <summary>A bad tooth was knocked out; the last one leaves the gap.</summary>
        public void RemoveTeeth(TeethInvalidItem item)
        {
            AudioManager.getInstance?.PlaySound(SoundId.ToothOut);
            // A tooth no longer listed, such as one hit twice, still makes the sound but does not
            // count again.
            if (!teeths.Remove(item)) return;
            if (teeths.Count == 0 && statusTeeth == StatusTeeth.BadTeeth) ChangeStatusTeeth(StatusTeeth.ToothLoss, 0);
        }

        public void ChangeTeethComplete()
        {
            CompleteGameplay(TypeGameplay.BrushTeeth);
            StartCoroutine(After(DanceSeconds, DelayDance));
        }

        public void DelayHappy() => (Character as ICharacterChecking)?.ChangeFloatAnim(CharacterManager.Float_FaceExpression, 0f);

        public void DelayDance()
        {
            // Checked after the wait, so a guest who finished during those two seconds does not
            // dance.
            if (Character is Character { isFinishCustomer: true }) return;
            (Character as ICharacterChecking)?.ChangeTriggerAnim(CharacterManager.Trigger_CompleteNewTooth);
        }

        static System.Collections.IEnumerator After(float seconds, Action action)
        {
            yield return new WaitForSeconds(seconds);
            action();
        }
    }
}
