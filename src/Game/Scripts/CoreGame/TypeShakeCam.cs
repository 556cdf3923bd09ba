namespace vatoro.quay.brivane
{
    /// <summary>The camera shakes: a hit, and the bigger explosion.</summary>
    public enum TypeShakeCam
    {
        normalPunch = 0,
        Expolosion = 1,
    }
}
