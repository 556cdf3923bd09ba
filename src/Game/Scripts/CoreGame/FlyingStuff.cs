namespace vatoro.quay.brivane
{
    /// <summary>One flying money icon: the coin and the amount it carries.</summary>
    public class FlyingStuff : Behaviour
    {
        public CanvasGroup? canvasGroup;
        public Image? icon;
        /// <summary>The amount, beside the icon.</summary>
        public Text? value;

        /// <summary>Hides the amount, so only the icon flies.</summary>
        public void OnlyShowIcon()
        {
            if (value is not null) value.gameObject.SetActive(false);
        }
    }
}
