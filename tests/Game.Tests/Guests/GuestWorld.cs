/*
 * Builds a small game world in its constructor: services, data, a guest template and a queue wired
 * to fixed points. Tests hand records from Guest to SpawnLevel, reach a spawned guest with At and
 * move time on with Run. Game time stands still between calls unless frames are stepped, by
 * SpawnLevel, by Run or by a test using Fx directly.
 */
using System.Numerics;
using Nightdoor.Game.Authoring;
using Nightdoor.Game.Authoring.Characters;
using Nightdoor.Game.Authoring.Content;
using Observer;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Guests;

/// <summary>
/// A headless world with the shipped wardrobes, the delay service, the bus and a guest queue on hand-placed routes: spawn at
/// (0, 0, -4), check spot at the origin, a three-point way in, one kerb point.
/// </summary>
internal sealed class GuestWorld : IDisposable
{
    public static readonly Vector3 Spawn = new(0f, 0f, -4f);
    public static readonly Vector3[] PassPoints = [new(0f, 0f, 3f), new(3f, 0f, 3f), new(3f, 0f, 6f)];
    public static readonly Vector3 SpecialPoint = new(-2f, 0f, 2f);

    public GuestWorld()
    {
        Content = ContentLoader.LoadOrThrow();
        new GameObject("EventDispatcher").AddComponent<EventDispatcher>();
        new GameObject("SupportEtc").AddComponent<SupportEtc>();
        Data = new GameObject("DataManager").AddComponent<DataManager>();
        Data.bodyData = Content.Bodies;
        // The entry with the key "Bribe" gives that guest a female costume even when its own
        // record asks for a male one.
        Data.specialDataGuest = new SpecialDataGuest
        {
            specialIdCostumer =
            [
                new SpecialIdCostumer { key = "Bribe", gender = Gender.Female, idHair = 2, idShirt = 1, idPaint = 1, idSkinColor = 1 },
                new SpecialIdCostumer { key = "Orvald", gender = Gender.FatBase, idHair = 1, idShirt = 2, idSkinColor = 2 },
            ],
        };
        Parts = PartTemplates.Create(new GameObject("Templates").transform, Content);
        var holder = new GameObject("Holder");
        // The holder is switched off before the template is built under it, so the template is not
        // active in the hierarchy and does not act as a guest.
        holder.SetActive(false);
        Template = GuestAuthoring.CreateTemplate(holder.transform, Parts);
        Queue = new GameObject("CharacterManager").AddComponent<CharacterManager>();
        Queue.templateCharacter = Template;
        Queue.posSpawnCharacter = Point("Spawn", Spawn);
        Queue.posChecking = [Point("Check", Vector3.Zero)];
        Queue.posCheckPass = [.. PassPoints.Select((p, i) => Point("Pass" + i, p))];
        Queue.posCheckPassBatConTin = [Point("Special", SpecialPoint)];
        Queue.posCheckFail = [Point("Kerb", new Vector3(6f, 0f, 0f))];
    }

    /// <summary>
    /// The initializer runs before the constructor body, so the fixture is in place when the first
    /// game objects are created there.
    /// </summary>
    public GameFixture Fx { get; } = new();
    public GameContent Content { get; }
    public DataManager Data { get; }
    public SkinPartLibrary Parts { get; }
    public Character Template { get; }
    public CharacterManager Queue { get; }

    public static Transform Point(string name, Vector3 at)
    {
        var t = new GameObject(name).transform;
        t.position = at;
        return t;
    }

    public static CharacterInLevel Guest(TypeGameplay kinds, TypeGuest type = TypeGuest.Normal, Gender gender = Gender.Male,
        SkinForFamousGuest famous = SkinForFamousGuest.Normal) => new()
        {
            typeGuest = type,
            typeGameplay = kinds,
            totalIllegalItems = 2,
            totalAcnes = 3,
            totalTattoos = 4,
            costumeConfig = new CostumeConfig { gender = gender, skinForFamousGuest = famous, idhair = 1, idshirt = 1, idPant = 1, idSkin = 0 },
        };

    /// <summary>Makes the given guests the current level and spawns them, running frames until the queue is built.</summary>
    public void SpawnLevel(params CharacterInLevel[] guests)
    {
        Data.DataLevel = new DataLevel { level = [new Level { listCharacter = guests }] };
        var task = Queue.InitListCharacter(CancellationToken.None);
        // The loop stops after 600 frames, or 10 s of game time, so a spawn that never completes
        // ends in a failed assertion instead of an endless loop. A spawn that throws fails the
        // same assertion.
        for (var i = 0; i < 600 && !task.IsCompleted; i++) Fx.Host.Step(1f / 60f);
        Assert.True(task.IsCompletedSuccessfully);
    }

    public Character At(int index) => Queue.characterLists[index].character!;

    /// <summary>Runs frames of 1/60 s until <paramref name="seconds"/> of game time have passed.</summary>
    public void Run(float seconds)
    {
        // Rounds up to whole frames; the small subtraction keeps float noise from adding one. 1.6
        // s gives 96 frames, 0.01 s gives one and 0 gives none.
        var frames = (int)MathF.Ceiling(seconds * 60f - 1e-3f);
        for (var i = 0; i < frames; i++) Fx.Host.Step(1f / 60f);
    }

    public void Dispose() => Fx.Dispose();
}
