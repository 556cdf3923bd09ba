namespace vatoro.quay.brivane
{
    /// <summary>Body kinds; also the index into the body data and the skin configurations.</summary>
    public enum Gender
    {
        Male = 0,
        Female = 1,
        FatBase = 2,
    }
}
