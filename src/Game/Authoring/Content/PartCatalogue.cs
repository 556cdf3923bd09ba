namespace Nightdoor.Game.Authoring.Content;

/// <summary>Every body part the wardrobes may name, by id.</summary>
[Serializable]
public sealed class PartCatalogue
{
    public PartRecipe[] parts = [];
}
