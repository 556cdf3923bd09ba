namespace vatoro.quay.brivane
{
    /// <summary>How a tool in hand follows the pointer.</summary>
    public enum TypeControl
    {
        /// <summary>Follows the pointer while held, back to its spawn point on release.</summary>
        HoldAndDrag = 0,
        /// <summary>Stays put; each tap records a world point.</summary>
        Tap = 1,
    }
}
