namespace Nightdoor.Game.Authoring.Club;

/// <summary>
/// The objects of the club street that other authoring wires into managers: the guests' routes, the door and the
/// desk, the sale corner, the player-select and shop spots, the day and night lighting, the decorations that low-memory
/// devices switch off, and where each camera stands. World space: the check spot is the origin, the guest there faces +z.
/// </summary>
public sealed record ClubSceneRefs
{
    public required GameObject Root { get; init; }

    /// <summary>Where the guest under check stands (the origin), facing the body camera.</summary>
    public required Transform CheckSpot { get; init; }
    /// <summary>The head of the queue; guest i waits 2·i further back along -z, and enters 5 behind its place.</summary>
    public required Transform SpawnPoint { get; init; }
    /// <summary>The queue's places from the head back, 2 apart along -z (the first is the spawn point).</summary>
    public required Transform[] QueuePoints { get; init; }
    /// <summary>From the check spot in through the door; the last point is inside the club.</summary>
    public required Transform[] PassRoute { get; init; }
    /// <summary>The short way in of a special guest, from the door threshold inside.</summary>
    public required Transform[] SpecialPassRoute { get; init; }
    /// <summary>Where a thrown-out guest ends up: the kerb on the street side (+x).</summary>
    public required Transform[] FailRoute { get; init; }
    /// <summary>The doorway in the club's facade (the facade faces +x).</summary>
    public required Transform Door { get; init; }
    /// <summary>Above the check spot, in the body camera's view, towards the door: where the pass confetti bursts.</summary>
    public required Transform ConfettiPoint { get; init; }
    /// <summary>Where a tool in hand appears and a dragged tool returns to: beside the guest under check, in the body camera's view.</summary>
    public required Transform ToolSpot { get; init; }
    /// <summary>Where the player's own character stands by the door during play, facing the check spot.</summary>
    public required Transform DoormanSpot { get; init; }
    /// <summary>The doorman's podium beside the check spot: tagged "desk", a solid box collider.</summary>
    public required GameObject Desk { get; init; }

    /// <summary>The table of the sale in front of the seller's booth: tagged "desk", solid, with a rim that keeps items on.</summary>
    public required GameObject SaleTable { get; init; }
    /// <summary>Above the sale table; its children 0 to 3 are the corners of the area the items drop from.</summary>
    public required Transform SaleDropArea { get; init; }
    public required GameObject SellerBooth { get; init; }
    /// <summary>Where the seller stands, between the booth and the table, facing the sale camera.</summary>
    public required Transform SellerSpot { get; init; }

    /// <summary>The player-select stage; its +z faces the select camera.</summary>
    public required Transform SelectStage { get; init; }
    /// <summary>Children of the stage at local (±0.55, 0, 0): the male on +x, the female on -x.</summary>
    public required Transform SelectMaleSpot { get; init; }
    public required Transform SelectFemaleSpot { get; init; }
    /// <summary>Where the player's character stands while dressing in the shop; +z faces the shop camera.</summary>
    public required Transform ShopDressingSpot { get; init; }

    /// <summary>The day's lights and sky; on only by day.</summary>
    public required GameObject LightDay { get; init; }
    /// <summary>The night's moon and key light and the night sky; on only at night.</summary>
    public required GameObject LightNight { get; init; }
    /// <summary>The night's point lights (door spot, lamp, neon, shop window) and the lamps' pools; on only at night.</summary>
    public required GameObject SpotLight { get; init; }
    /// <summary>Ambient colours for <see cref="RenderSettings.ambientSkyColor"/>.</summary>
    public required Color ColorDay { get; init; }
    public required Color ColorNight { get; init; }

    /// <summary>Lamps, plants, posters, the scooter, bins and the like: the scene reads without them.</summary>
    public required GameObject[] Decorations { get; init; }

    /// <summary>The poses of the cameras, one per camera kind.</summary>
    public required Transform BodyView { get; init; }
    public required Transform FaceView { get; init; }
    public required Transform SaleView { get; init; }
    public required Transform StartView { get; init; }
    public required Transform SelectView { get; init; }
    public required Transform ShopView { get; init; }
    public required Transform MenuView { get; init; }
}
