namespace vatoro.quay.brivane
{
    /// <summary>The levels in play order.</summary>
    [Serializable]
    public class DataLevel
    {
        public Level[] level = [];
    }
}
