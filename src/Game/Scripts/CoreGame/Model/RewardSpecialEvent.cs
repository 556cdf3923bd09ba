namespace vatoro.quay.brivane
{
    /// <summary>A reward event's scene pieces, held by the reward-event controller.</summary>
    [Serializable]
    public class RewardSpecialEvent
    {
        public EnumRewardEventSpecial type;
        /// <summary>The event's prop template.</summary>
        public GameObject? templatesUse;
        /// <summary>Plays the event's time-line while active and switches itself off at its end.</summary>
        public GameObject? timeline;
    }
}
