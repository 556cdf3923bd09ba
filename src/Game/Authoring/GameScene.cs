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
        DataAuthoring.Create(managers.transform);
        AdsAuthoring.Create(managers.transform);
        AudioAuthoring.Create(managers.transform);

        var canvas = ScreenCanvas.Create("Canvas", sortingOrder: 0);
        canvas.gameObject.AddComponent<CanvasGroup>();
        var viewManager = canvas.gameObject.AddComponent<GameViewManager>();
        viewManager.btnHideAllUI = HideAllButton.Create(canvas.transform);

        new GameObject("EventSystem").AddComponent<EventSystem>();

        var starter = Child(managers, "StarterManager").AddComponent<StarterManager>();
        starter.stateManager = stateManager;
        starter.viewManager = viewManager;
        starter.ObForOptimize = [];
    }

    static GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        return go;
    }
}
