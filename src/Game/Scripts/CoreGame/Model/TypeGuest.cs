namespace vatoro.quay.brivane
{
    /// <summary>Guest kinds. The member names are data too: costume keys of the special guests and parts of ad placements.</summary>
    public enum TypeGuest
    {
        Normal = 0,
        Bribe = 1,
        KidNapper = 2,
        Predator = 3,
        Terrorism = 4,
    }
}
