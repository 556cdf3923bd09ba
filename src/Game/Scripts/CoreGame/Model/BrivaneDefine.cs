namespace vatoro.quay.brivane
{
    /// <summary>Kept for the game's layout; holds nothing.</summary>
    public class BrivaneDefine
    {
    }
}
