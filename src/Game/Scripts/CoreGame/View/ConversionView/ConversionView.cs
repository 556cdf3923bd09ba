namespace vatoro.quay.brivane
{
    /// <summary>The speech popups, one of each kind; the in-game state picks one by type and shows it with a line of the data.</summary>
    public class ConversionView : BaseView
    {
        public PopupConversion[] popupConversions = [];

        public override void Initialize(CancellationToken propagateCancellationToken)
        {
            base.Initialize(propagateCancellationToken);
            HideAllPopups();
        }

        /// <summary>Shows the view with every popup closed.</summary>
        public override void Show()
        {
            base.Show();
            HideAllPopups();
        }

        public T? GetConversion<T>() where T : PopupConversion
        {
            foreach (var popup in popupConversions)
                if (popup is T match) return match;
            return null;
        }

        void HideAllPopups()
        {
            foreach (var popup in popupConversions) popup.gameObject.SetActive(false);
        }
    }
}
