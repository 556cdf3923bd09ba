namespace vatoro.quay.brivane
{
    /// <summary>What a defect set-up needs of the guest that owns it: the guest's open defect kinds, which lose a bit per finished kind.</summary>
    public interface ICharacterGameplay
    {
        TypeGameplay TypeGameplay { get; set; }
    }
}
