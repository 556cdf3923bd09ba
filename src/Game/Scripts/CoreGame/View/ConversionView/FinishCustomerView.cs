using System.Globalization;

namespace vatoro.quay.brivane
{
    /// <summary>A panel for a finished guest: a made-up name and how much of the guest was fixed. Nothing in the game opens it.</summary>
    public class FinishCustomerView : BaseView
    {
        public Button? btnNext;
        public Text? txtName;
        public Text? txtProgress;
        public Image? imgFillProgress;

        public override void Show()
        {
            base.Show();
            if (txtName is not null) txtName.text = DataManager.Instance.GetName();
            AudioManager.Instance.PlaySound(SoundId.FinishPanelOpen);
        }

        public override void Hide()
        {
            base.Hide();
            AudioManager.Instance.PlaySound(SoundId.PanelClose);
        }

        /// <summary>The share as a whole percentage (halves to the even neighbour) and as the fill.</summary>
        public void UpdateInfoProgress(float percent)
        {
            var whole = (int)MathF.Round(percent * 100f, MidpointRounding.ToEven);
            if (txtProgress is not null) txtProgress.text = whole.ToString(CultureInfo.InvariantCulture) + "%";
            if (imgFillProgress is not null) imgFillProgress.fillAmount = percent;
        }
    }
}
