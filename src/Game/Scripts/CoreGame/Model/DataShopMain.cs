namespace vatoro.quay.brivane
{
    /// <summary>The skin shop per gender; entry 0 of each list is owned from the start.</summary>
    [Serializable]
    public class DataShopMain
    {
        public DataItemShopMain[] shopSkinMales = [];
        public DataItemShopMain[] shopSkinFeMales = [];
    }
}
