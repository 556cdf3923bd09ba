using vatoro.quay.brivane;

namespace Nightdoor.Game.Authoring.Content;

/// <summary>The checked content, ready for the authoring to put into the scene's fields.</summary>
public sealed class GameContent
{
    public required DataLevel Levels { get; init; }
    public required SpecialDataGuest Costumes { get; init; }
    public required DataShopMain Shop { get; init; }
    /// <summary>Indexed by <see cref="Gender"/>.</summary>
    public required BodyData[] Bodies { get; init; }
    public required IReadOnlyDictionary<string, PartRecipe> Parts { get; init; }
    public required DataConversation Conversations { get; init; }
    public required FakeName FakeNames { get; init; }
    /// <summary>By completion index, weakest grade first.</summary>
    public required CompletionPicture[] CompletionPictures { get; init; }
    public required GuestModelCapacity GuestModel { get; init; }
}
