namespace vatoro.quay.brivane
{
    /// <summary>A guest's defect kinds; several combine on one guest.</summary>
    [Flags]
    public enum TypeGameplay
    {
        None = 0,
        CarryingIllegalItems = 1,
        AcneTreatment = 2,
        BrushTeeth = 4,
        TakeAShower = 8,
        Tattoos = 16,
        HairCutting = 32,
    }
}
