namespace vatoro.quay.brivane
{
    /// <summary>One acne spot's treatment status.</summary>
    public enum StatusAcnes
    {
        acnes = 0,
        bruise = 1,
        acneCream = 2,
        clearAcne = 3,
        waitAction = 4,
    }
}
