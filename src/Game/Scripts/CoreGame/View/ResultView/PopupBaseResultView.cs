namespace vatoro.quay.brivane
{
    /// <summary>What the win and the lose popup share: the reward and level texts, the stars and the two reward events the state fires.</summary>
    public class PopupBaseResultView : Behaviour
    {
        const float OneStar = 0.3f;
        const float TwoStars = 0.6f;
        const float ThreeStars = 0.9f;

        public Text? txtReward;
        public Text? txtLevel;
        public GameObject?[] star = new GameObject?[3];
        public Color[] color = new Color[2];
        public float reward;
        public UIEvent eventReward = new();
        public UIEvent eventNotReward = new();

        public virtual void InitInfoPopup(int level, float reward, float percent)
        {
            this.reward = reward;
            if (txtReward is not null) txtReward.text = "+" + reward.ToString("0", System.Globalization.CultureInfo.InvariantCulture);
            if (txtLevel is not null)
            {
                txtLevel.text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
                if (color.Length >= 2) txtLevel.color = percent >= TwoStars ? color[0] : color[1];
            }
            // A NaN percent (a level without defects) fails every comparison and shows no star.
            SetStar(0, percent >= OneStar);
            SetStar(1, percent >= TwoStars);
            SetStar(2, percent >= ThreeStars);
        }

        void SetStar(int index, bool on)
        {
            if (index < star.Length && star[index] is { } go) go.SetActive(on);
        }
    }
}
