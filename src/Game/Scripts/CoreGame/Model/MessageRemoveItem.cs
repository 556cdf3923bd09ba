namespace vatoro.quay.brivane
{
    /// <summary>Payload of OnStartRemoveItem: the contraband being removed, how long its ring takes to fill, and what to run when it is full.</summary>
    public class MessageRemoveItem
    {
        public GameObject? itemRemove;
        public float timeRemove;
        public Action? actionRemove;
    }
}
