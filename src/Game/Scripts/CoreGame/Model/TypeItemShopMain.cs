namespace vatoro.quay.brivane
{
    /// <summary>How a shop skin is obtained.</summary>
    public enum TypeItemShopMain
    {
        Default = 0,
        Coin = 1,
        Ads = 2,
    }
}
