namespace vatoro.quay.brivane
{
    /// <summary>A closing line, a candidate for every guest whose completion is at most PercentComplete (0 to 1).</summary>
    [Serializable]
    public class ConversionCompleteGuest
    {
        public float PercentComplete;
        public string Content = "";
    }
}
