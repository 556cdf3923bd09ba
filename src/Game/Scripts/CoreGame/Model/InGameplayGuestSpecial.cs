namespace vatoro.quay.brivane
{
    /// <summary>A special guest's line for the timed choice.</summary>
    [Serializable]
    public class InGameplayGuestSpecial
    {
        public TypeGuest TypeGuest;
        public string Content = "";
    }
}
