namespace vatoro.quay.brivane
{
    /// <summary>One row of the checklist: a defect kind with its icon, title and tick.</summary>
    public class ItemChecklist : Behaviour
    {
        public CanvasGroup? canvasGroup;
        public Image? imgIcon;
        public Image? imgTick;
        public Text? txtTitle;
        public TypeGameplay TypeGameplay;

        public void InitInfo(TypeGameplay type, Sprite? icon, string title)
        {
            TypeGameplay = type;
            if (imgIcon is not null)
            {
                imgIcon.sprite = icon;
                imgIcon.SetNativeSize();
            }
            if (txtTitle is not null) txtTitle.text = title;
            if (imgTick is not null) imgTick.fillAmount = 0f;
        }

        /// <summary>A kind the guest does not carry stays on the list, faded.</summary>
        public void StartGuest(bool isExist)
        {
            if (imgTick is not null) imgTick.fillAmount = 0f;
            if (canvasGroup is not null) canvasGroup.alpha = isExist ? 1f : 0.5f;
        }

        public void CompleteGameplay()
        {
            imgTick?.TweenFillAmount(1f, 0.5f);
        }
    }
}
