using Observer;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Authoring;

/// <summary>Scene 1: the managers and the screen canvas, wired through their authored fields.</summary>
public static class GameScene
{
    public const string Name = "GameScene";

    public static void Build()
    {
        var managers = new GameObject("Managers");
        var stateManager = Child(managers, "GameStateManager").AddComponent<GameStateManager>();
        Child(managers, "EventDispatcher").AddComponent<EventDispatcher>();
        Child(managers, "SupportEtc").AddComponent<SupportEtc>();
        var club = ClubScene.Build();
        var cameras = CameraAuthoring.Create(club, managers.transform);
        DataAuthoring.Create(managers.transform, club);
        AdsAuthoring.Create(managers.transform);
        AudioAuthoring.Create(managers.transform);
        // The pass confetti hangs under the real camera, so it bursts in front of whichever view is on.
        EffectAuthoring.Create(managers.transform, managers.transform.Find("Main Camera") ?? cameras.transform);

        var canvas = ScreenCanvas.Create("Canvas", sortingOrder: 0);
        canvas.gameObject.AddComponent<CanvasGroup>();
        var viewManager = canvas.gameObject.AddComponent<GameViewManager>();
        viewManager.btnHideAllUI = HideAllButton.Create(canvas.transform);

        new GameObject("EventSystem").AddComponent<EventSystem>();

        var starter = Child(managers, "StarterManager").AddComponent<StarterManager>();
        starter.stateManager = stateManager;
        starter.viewManager = viewManager;
        starter.ObForOptimize = club.Decorations;
    }

    static GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        return go;
    }
}
