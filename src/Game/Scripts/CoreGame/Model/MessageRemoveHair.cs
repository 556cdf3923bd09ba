namespace vatoro.quay.brivane
{
    /// <summary>Payload of OnStartRemoveHair: how long the ring takes to fill, where it shows (the guest's head), and what to run when it is full.</summary>
    public class MessageRemoveHair
    {
        public float timeRemove;
        public Transform? posRemove;
        public Action? actionRemove;
    }
}
