namespace vatoro.quay.brivane
{
    /// <summary>One level: its guests in queue order and the money paid for completing it.</summary>
    [Serializable]
    public class Level
    {
        public CharacterInLevel[] listCharacter = [];
        public int rewardCompleteLevel;
    }
}
