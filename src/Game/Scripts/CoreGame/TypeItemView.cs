namespace vatoro.quay.brivane
{
    /// <summary>How a tool is unlocked in the item bar.</summary>
    public enum TypeItemView
    {
        /// <summary>Always usable.</summary>
        ItemDefault = 0,
        /// <summary>Usable for a while after a rewarded ad.</summary>
        ItemAds = 1,
    }
}
