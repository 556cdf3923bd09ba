namespace vatoro.quay.brivane
{
    /// <summary>A selected scene object. Kept for the selection event, which carries the tool button's own object instead.</summary>
    public class MessageSelectItem
    {
        public GameObject? selectedObject;
    }
}
