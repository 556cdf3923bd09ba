namespace vatoro.quay.brivane
{
    /// <summary>One made-up name; only the name is shown.</summary>
    [Serializable]
    public class dataFakeName
    {
        public string Country = "";
        public string Name = "";
    }
}
