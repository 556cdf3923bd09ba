using Nightdoor.Game.Authoring.Club;
using Nightdoor.Game.Authoring.Content;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Authoring;

/// <summary>Scene 1's data manager with the checked content in its fields, and the club's day and night lights to switch.</summary>
public static class DataAuthoring
{
    /// <summary>From the shipped content, which start-up has already loaded and checked.</summary>
    public static DataManager Create(Transform parent, ClubSceneRefs club) => Create(parent, ContentLoader.LoadOrThrow(), club);

    public static DataManager Create(Transform parent, GameContent content, ClubSceneRefs club)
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

        // The club owns its lights: the shader takes only a few, so nothing else adds any.
        data.colorDay = club.ColorDay;
        data.colorNight = club.ColorNight;
        data.lightDay = club.LightDay;
        data.lightNight = club.LightNight;
        data.spotLight = club.SpotLight;
        return data;
    }
}
