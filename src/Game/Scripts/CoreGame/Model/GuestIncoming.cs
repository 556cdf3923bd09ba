namespace vatoro.quay.brivane
{
    /// <summary>What a guest says on arrival at the door.</summary>
    [Serializable]
    public class GuestIncoming
    {
        public string Content = "";
        public TypeGuest TypeGuest;
    }
}
