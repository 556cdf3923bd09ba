namespace Nightdoor.Game.Authoring.Content;

/// <summary>The content files this loader reads, as named under Content/.</summary>
public static class ContentFiles
{
    public const string Levels = "levels.json";
    public const string Costumes = "costumes.json";
    public const string Shop = "shop.json";
    public const string Bodies = "bodies.json";
    public const string Parts = "parts.json";
    public const string Conversations = "conversations.json";
    public const string FakeNames = "fakenames.json";
    public const string CompletionPictures = "completion.json";
    public const string GuestModel = "guest-model.json";

    public static readonly string[] All = [Levels, Costumes, Shop, Bodies, Parts, Conversations, FakeNames, CompletionPictures, GuestModel];
}
