namespace Nightdoor.Game.Authoring.Content;

/// <summary>The completion pictures by completion index, from the weakest grade to the perfect one.</summary>
[Serializable]
public sealed class CompletionPictureSet
{
    public CompletionPicture[] pictures = [];
}
