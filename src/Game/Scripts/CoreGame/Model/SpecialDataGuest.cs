namespace vatoro.quay.brivane
{
    /// <summary>Costumes looked up by key: the shop skins, the famous guests and the special guests.</summary>
    [Serializable]
    public class SpecialDataGuest
    {
        public SpecialIdCostumer[] specialIdCostumer = [];
    }
}
