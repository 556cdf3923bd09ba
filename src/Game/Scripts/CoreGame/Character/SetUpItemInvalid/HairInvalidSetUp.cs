namespace vatoro.quay.brivane
{
    /// <summary>
    /// Hair: the guest shows bad hair (for every kind of guest), goes bald under the dryer, and gets a new cut, which ends
    /// the kind. Holds the head centre where the hair tools aim and their ring shows.
    /// </summary>
    public class HairInvalidSetUp : BaseInvalidSetUp
    {
        public const int HairBald = 0;
        public const int HairBad = 1;
        public const int HairNew = 5;

        /// <summary>The centre of the guest's head; shown while the kind applies.</summary>
        public Transform? centerHead;
        [NonSerialized] public StatusHair statusHair;
        [NonSerialized] public bool isCompleteHair;

        public override void Init(TypeGameplay typeGameplay, ICharacterGameplay character, object? info)
        {
            base.Init(typeGameplay, character, info);
            if (!IsContained(typeGameplay))
            {
                centerHead?.gameObject.SetActive(false);
                return;
            }
            SkinOf(character)?.ChangeHair(HairBad);
            centerHead?.gameObject.SetActive(true);
            statusHair = StatusHair.BadHair;
            statusGameplayComplete = StatusGameplay.Step3;
            currentStatusGameplay = StatusGameplay.Step1;
        }

        public void ChangeStatusHair(StatusHair status)
        {
            statusHair = status;
            var skin = SkinOf(Character);
            if (status == StatusHair.NewHair) skin?.ChangeHair(HairNew);
            else if (status == StatusHair.BaldHead) skin?.ChangeHair(HairBald);
            OnCheckChangeStepGameplay();
        }

        /// <summary>The new cut is done: the guest wears its new hair and the kind is complete, once.</summary>
        public void CompleteNewHair()
        {
            if (isCompleteHair) return;
            isCompleteHair = true;
            // The completion goes out before the step check the same change makes (which reports nothing for the last step).
            CompleteGameplay(TypeGameplay.HairCutting);
            ChangeStatusHair(StatusHair.NewHair);
        }

        public override StatusGameplay ProgressGameplay() => statusHair switch
        {
            StatusHair.BaldHead => StatusGameplay.Step2,
            StatusHair.NewHair => StatusGameplay.Step3,
            _ => StatusGameplay.Step1,
        };

        protected override void OnCheckChangeStepGameplay() => ReportStepChange();

        static CharacterSkin? SkinOf(ICharacterGameplay? character) => (character as Character)?.skin;
    }
}
