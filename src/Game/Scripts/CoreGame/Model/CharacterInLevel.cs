namespace vatoro.quay.brivane
{
    /// <summary>One guest of a level: its kind, its defects, and the costume it wears.</summary>
    [Serializable]
    public class CharacterInLevel
    {
        public TypeGuest typeGuest;
        public TypeGameplay typeGameplay;
        public int totalIllegalItems;
        public int totalAcnes;
        public int totalTattoos;
        /// <summary>The reward event played before this guest is called; None for none.</summary>
        public EnumRewardEventSpecial rewardEventSpecial;
        public CostumeConfig costumeConfig = new();
    }
}
