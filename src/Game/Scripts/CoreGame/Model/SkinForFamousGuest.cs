namespace vatoro.quay.brivane
{
    /// <summary>Famous guests; the member names are their costume keys.</summary>
    public enum SkinForFamousGuest
    {
        Normal = 0,
        Orvald = 1,
        Dravik = 2,
        Brumholt = 3,
        Quenmire = 4,
    }
}
