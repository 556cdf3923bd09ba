namespace vatoro.quay.brivane
{
    /// <summary>The selling screen: sell all after a rewarded ad, or no thanks. The state wires the buttons.</summary>
    public class SellItemView : BaseView
    {
        public Button? btnSellAll;
        public Button? btnNoThank;

        public override void Initialize(CancellationToken propagateCancellationToken) => base.Initialize(propagateCancellationToken);

        public void SetInteractable(bool interactable)
        {
            if (btnSellAll is not null) btnSellAll.interactable = interactable;
            if (btnNoThank is not null) btnNoThank.interactable = interactable;
        }
    }
}
