namespace Nightdoor.Game.Authoring.Content;

/// <summary>How many hidden items, acne spots and tattoos the guest model carries; the guest's authoring builds that many.</summary>
[Serializable]
public sealed class GuestModelCapacity
{
    public int illegalItemSlots;
    public int acneSpots;
    public int tattooSlots;
}
