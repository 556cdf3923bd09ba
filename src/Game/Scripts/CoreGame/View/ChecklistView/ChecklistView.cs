namespace vatoro.quay.brivane
{
    /// <summary>
    /// The checklist of the guest under check: a button that opens a popup with one row per defect kind, ticked as each is
    /// fixed. In complete-all mode closing the popup runs the action the in-game state armed (the guest walks in).
    /// </summary>
    public class ChecklistView : BaseView
    {
        public GameObject? textTapToContinue;
        public Button? btnChecklist;
        public Button? btnClose;
        public GameObject? popup;
        public ChecklistModel[] checklistModels = [];
        public GameObject? itemChecklist;
        public Transform? tfContent;
        public GameObject? iconCompleteAll;
        public List<ItemChecklist> itemChecklists = [];
        public Action? closeWhileCompleteAll;
        public bool iscompleteAll;

        public override void Initialize(CancellationToken propagateCancellationToken)
        {
            base.Initialize(propagateCancellationToken);
            BuildRows();
            btnClose?.onClick.AddListener(HidePopup);
            btnChecklist?.onClick.AddListener(ShowPopup);
            iconCompleteAll?.SetActive(false);
        }

        /// <summary>Fades the rows of kinds the guest does not carry, empties every tick, and shows the button with the popup closed.</summary>
        public void StartGuestInCome(TypeGameplay typeInGuest)
        {
            // A close action still armed for an earlier guest must not let this one in unchecked.
            DisarmClose();
            foreach (var row in itemChecklists)
                row.StartGuest((row.TypeGameplay & typeInGuest) == row.TypeGameplay);
            popup?.SetActive(false);
            Show();
        }

        public void CompleteGameplay(TypeGameplay completeGameplay)
        {
            if (completeGameplay == TypeGameplay.None) return;
            foreach (var row in itemChecklists)
            {
                if (row.TypeGameplay != completeGameplay) continue;
                row.imgTick?.TweenFillAmount(1f, 0.5f);
                return;
            }
        }

        public void ShowPopup() => popup?.SetActive(true);

        /// <summary>
        /// Arms the close action and celebrates: the all-done icon at 0.5 s, its sound at 0.7 s, and from 2 s on the popup can be
        /// reopened and says "tap to continue". The popup can be closed at once all the same.
        /// </summary>
        public void CompleteAll(Action closePopup)
        {
            closeWhileCompleteAll = closePopup;
            iscompleteAll = true;
            textTapToContinue?.SetActive(false);
            if (btnChecklist is not null) btnChecklist.interactable = false;

            var delays = SupportEtc.Instance;
            delays.Delay(ShowIconCompleteAll, 0.5f);
            delays.Delay(PlaySoundCompleteAll, 0.7f);
            delays.Delay(AllowContinue, 2f);
        }

        public void HidePopup()
        {
            popup?.SetActive(false);
            if (!iscompleteAll) return;
            iscompleteAll = false;
            closeWhileCompleteAll?.Invoke();
            Hide();
        }

        /// <summary>Hides the list; an armed close action goes with it, so a level left early lets nobody in later.</summary>
        public override void Hide()
        {
            DisarmClose();
            iconCompleteAll?.SetActive(false);
            base.Hide();
        }

        void DisarmClose()
        {
            closeWhileCompleteAll = null;
            iscompleteAll = false;
        }

        void BuildRows()
        {
            if (itemChecklist is null || tfContent is null)
            {
                DebugBrivane.Error(nameof(ChecklistView), "Not exist row template or row container");
                return;
            }
            foreach (var model in checklistModels)
            {
                var row = Instantiate(itemChecklist, tfContent).GetComponent<ItemChecklist>();
                if (row is null)
                {
                    DebugBrivane.Error(nameof(ChecklistView), "Row template has no ItemChecklist");
                    break;
                }
                itemChecklists.Add(row);
                row.InitInfo(model.typeGameplay, model.sprIcon, model.content);
            }
            Destroy(itemChecklist);
        }

        // A popup closed before its icon came up must not carry the icon over to the next guest's list.
        void ShowIconCompleteAll()
        {
            if (iscompleteAll) iconCompleteAll?.SetActive(true);
        }

        void PlaySoundCompleteAll() => AudioManager.Instance.PlaySound(SoundId.ChecklistComplete);

        void AllowContinue()
        {
            if (btnChecklist is not null) btnChecklist.interactable = true;
            textTapToContinue?.SetActive(true);
        }
    }
}
