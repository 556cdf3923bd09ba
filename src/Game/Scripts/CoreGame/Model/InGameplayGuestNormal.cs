namespace vatoro.quay.brivane
{
    /// <summary>A guest's line during one step of a defect kind, with the tool bonus it hints at (-1 for none).</summary>
    [Serializable]
    public class InGameplayGuestNormal
    {
        public TypeGameplay TypeGameplay;
        public StatusGameplay StatusGameplay;
        public string Content = "";
        public int IdBonus;
    }
}
