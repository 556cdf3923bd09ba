using System.Numerics;
using Nightdoor.Game.Authoring.Content;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Authoring;

/// <summary>Scene 1's data manager with the checked content in its fields, and the day and night lights it switches.</summary>
public static class DataAuthoring
{
    static readonly Color DaySky = Color.FromRgb(0x9DB4D6);
    static readonly Color NightSky = Color.FromRgb(0x2B2350);

    /// <summary>From the shipped content, which start-up has already loaded and checked.</summary>
    public static DataManager Create(Transform parent) => Create(parent, ContentLoader.LoadOrThrow());

    public static DataManager Create(Transform parent, GameContent content)
    {
        var go = new GameObject("DataManager");
        go.transform.SetParent(parent, false);
        var data = go.AddComponent<DataManager>();
        data.bodyData = content.Bodies;
        data.specialDataGuest = content.Costumes;
        data.shopMain = content.Shop;
        data.DataLevel = content.Levels;
        data.fakename = content.FakeNames;
        data.DataConversation = content.Conversations;
        // The HUD's authoring draws the pictures from content.CompletionPictures; the guest's builds the acne templates.
        data.textCompleteTask = [];
        data.acnes = [];

        data.colorDay = DaySky;
        data.colorNight = NightSky;
        var lighting = new GameObject("Lighting");
        lighting.transform.SetParent(parent, false);
        data.lightDay = Light(lighting.transform, "LightDay", LightType.Directional, Color.FromRgb(0xFFF1D6), 1.1f, Vector3.Zero, Rotation.Euler(50f, -30f, 0f)).gameObject;
        data.lightNight = Light(lighting.transform, "LightNight", LightType.Directional, Color.FromRgb(0x7C83E8), 0.45f, Vector3.Zero, Rotation.Euler(60f, 150f, 0f)).gameObject;
        // The door's spot, pointing straight down on the check spot.
        var spot = Light(lighting.transform, "SpotLight", LightType.Spot, Color.FromRgb(0xFFD08A), 2.5f, new Vector3(0f, 5f, 1f), Rotation.Euler(90f, 0f, 0f));
        spot.spotAngle = 50f;
        spot.range = 12f;
        data.spotLight = spot.gameObject;
        // Day until a state asks for night.
        data.lightNight.SetActive(false);
        data.spotLight.SetActive(false);
        return data;
    }

    static Light Light(Transform parent, string name, LightType type, Color color, float intensity, Vector3 position, Quaternion rotation)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = position;
        go.transform.localRotation = rotation;
        var light = go.AddComponent<Light>();
        light.type = type;
        light.color = color;
        light.intensity = intensity;
        return light;
    }
}
