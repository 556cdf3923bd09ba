using System.Numerics;
using static Nightdoor.Game.Authoring.SceneBuilder;

namespace Nightdoor.Game.Authoring.Club;

/// <summary>
/// Day and night as three switchable groups: the day's sun and sky, the night's moon and warm street key with the
/// night sky, and the night's point lights. The lit shader takes two directional and four point lights at a time, so
/// each group stays within that.
/// </summary>
internal sealed class ClubLighting
{
    public static readonly Color ColorNight = Color.FromRgb(0x3A3160);
    public static readonly Color ColorDay = Color.FromRgb(0xF2E6D0);

    ClubLighting(GameObject day, GameObject night, GameObject spots)
    {
        Day = day;
        Night = night;
        Spots = spots;
    }

    public GameObject Day { get; }
    public GameObject Night { get; }
    public GameObject Spots { get; }

    /// <summary>Starts at night, as the game does.</summary>
    public static ClubLighting Build(Transform root)
    {
        var lighting = Group("Lighting", root).transform;
        var day = Group("LightDay", lighting);
        var night = Group("LightNight", lighting);
        var spots = Group("SpotLight", lighting);

        DirectionalLight("Sun", Rotation.Euler(55f, -30f, 0f), Color.FromRgb(0xFFF1D6), 0.55f, day.transform);
        DirectionalLight("SkyFill", Rotation.Euler(35f, 140f, 0f), Color.FromRgb(0xBFD8FF), 0.2f, day.transform);

        // The moon from behind the queue draws the guests' edges; the warm key from the door side lights their faces.
        DirectionalLight("Moonlight", Rotation.Euler(40f, 20f, 0f), Color.FromRgb(0x8C9BFF), 0.4f, night.transform);
        DirectionalLight("StreetKey", Rotation.Euler(28f, 235f, 0f), Color.FromRgb(0xFFD9B0), 0.55f, night.transform);

        SpotLight("DoorSpot", new Vector3(0.3f, 3.9f, 1.8f), new Vector3(0f, 0.9f, 0f), 60f, Color.FromRgb(0xFFD08A), 1.5f, 7f, spots.transform);
        PointLight("QueueLampLight", new Vector3(2.05f, 3.05f, -4f), ClubPalette.LampWarm, 1.6f, 5.5f, spots.transform);
        PointLight("NeonGlow", new Vector3(-1.2f, 3.3f, 0.5f), ClubPalette.NeonPink, 0.9f, 3.6f, spots.transform);
        PointLight("ShopWindowGlow", new Vector3(-1.1f, 2.3f, 9.5f), ClubPalette.LampWarm, 1.1f, 5.5f, spots.transform);

        day.SetActive(false);
        RenderSettings.ambientLight = ColorNight;
        return new ClubLighting(day, night, spots);
    }
}
