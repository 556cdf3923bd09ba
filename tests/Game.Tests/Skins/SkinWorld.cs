using Nightdoor.Game.Authoring.Characters;
using Nightdoor.Game.Authoring.Content;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Skins;

/// <summary>A headless world with the shipped wardrobes: the data manager, the part models, and wardrobes to dress.</summary>
internal sealed class SkinWorld : IDisposable
{
    public SkinWorld()
    {
        Content = ContentLoader.LoadOrThrow();
        Data = new GameObject("DataManager").AddComponent<DataManager>();
        Data.bodyData = Content.Bodies;
        Data.specialDataGuest = Content.Costumes;
        Data.shopMain = Content.Shop;
        Parts = PartTemplates.Create(new GameObject("Templates").transform, Content);
    }

    public GameFixture Fx { get; } = new();
    public GameContent Content { get; }
    public DataManager Data { get; }
    public SkinPartLibrary Parts { get; }

    public BodyData Body(Gender gender) => Content.Bodies[(int)gender];

    public CharacterSkin Wardrobe(string name = "Guest") => CharacterModels.CreateSkin(name, null, Parts, Content);

    /// <summary>Runs frames of 1/60 s until <paramref name="seconds"/> of game time have passed.</summary>
    public void Run(float seconds)
    {
        var frames = (int)MathF.Ceiling(seconds * 60f - 1e-3f);
        for (var i = 0; i < frames; i++) Fx.Host.Step(1f / 60f);
    }

    /// <summary>The part id a worn object was stitched from ("(Clone)" taken off), or null for an empty slot.</summary>
    public static string? PartId(GameObject? worn) =>
        worn is null || !worn.IsAlive ? null : worn.name.Replace("(Clone)", "", StringComparison.Ordinal);

    public static SkinnedPart Renderer(GameObject worn) => worn.GetComponentInChildren<SkinnedPart>(true)!;

    /// <summary>Whether <paramref name="t"/> is <paramref name="root"/> or below it.</summary>
    public static bool Under(Transform? t, Transform root)
    {
        for (var p = t; p is not null; p = p.parent)
            if (ReferenceEquals(p, root)) return true;
        return false;
    }

    public void Dispose() => Fx.Dispose();
}
