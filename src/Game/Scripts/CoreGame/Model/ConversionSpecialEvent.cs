namespace vatoro.quay.brivane
{
    /// <summary>The line of a reward event's timed popup.</summary>
    [Serializable]
    public class ConversionSpecialEvent
    {
        public EnumRewardEventSpecial TypeEvent;
        public string Content = "";
    }
}
