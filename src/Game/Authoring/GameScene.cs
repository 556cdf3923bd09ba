using System.Numerics;
using Nightdoor.Game.Authoring.Characters;
using Nightdoor.Game.Authoring.Screens;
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
        var data = DataAuthoring.Create(managers.transform, club);
        AdsAuthoring.Create(managers.transform);
        AudioAuthoring.Create(managers.transform);
        var actions = ActionAuthoring.Create(managers.transform);
        var parts = PartTemplates.Create(managers.transform);
        var players = PlayerAuthoring.Create(club.DoormanSpot, club.SelectMaleSpot, club.SelectFemaleSpot, club.ShopDressingSpot, parts);
        var queue = GuestAuthoring.Create(club, parts, players, managers.transform);
        // Before the shop is built: its cards take these icons, drawn from the skins themselves.
        ShopIconStudio.Create(data, parts, managers.transform);
        ContrabandAuthoring.AddTo(queue.templateCharacter!);
        ContrabandAuthoring.RegisterScanner(actions, ContrabandAuthoring.CreateScannerTemplate(managers.transform), club.ToolSpot);
        FillerToolAuthoring.Register(actions, club.ToolSpot, managers.transform);
        TattooAuthoring.AddTo(queue.templateCharacter!);
        TattooAuthoring.RegisterLaser(actions, TattooAuthoring.CreateLaserTemplate(managers.transform), club.ToolSpot);
        HairAuthoring.AddTo(queue.templateCharacter!);
        HairAuthoring.RegisterDryer(actions, HairAuthoring.CreateDryerTemplate(managers.transform), club.ToolSpot);
        HairAuthoring.RegisterComb(actions, HairAuthoring.CreateCombTemplate(managers.transform), club.ToolSpot);
        AcneAuthoring.Build(queue.templateCharacter!, data, actions, managers.transform);
        PunchAuthoring.RegisterPunch(actions, PunchAuthoring.CreatePunchTemplate(managers.transform), PunchAuthoring.CreateSpot(managers.transform));
        TeethAuthoring.Build(queue.templateCharacter!, actions, managers.transform);
        ShowerAuthoring.Build(queue.templateCharacter!, actions, club.ToolSpot, managers.transform);
        SaleAuthoring.Create(club, parts, managers.transform);
        SpecialGuestAuthoring.Create(managers.transform, parts);
        RewardEventAuthoring.Create(managers.transform);
        // The pass confetti hangs under the real camera, so it bursts in front of whichever view is on.
        var effects = EffectAuthoring.Create(managers.transform, managers.transform.Find("Main Camera") ?? cameras.transform);
        ShowerAuthoring.MakeBubblesWashable(effects);

        var canvas = ScreenCanvas.Create("Canvas", sortingOrder: 0);
        // Windows taller than the design keep its width, so nothing near a side edge is pushed off the screen.
        canvas.gameObject.AddComponent<CanvasReferenceScaler>();
        canvas.gameObject.AddComponent<CanvasGroup>();
        var viewManager = canvas.gameObject.AddComponent<GameViewManager>();
        var hud = BuildScreens(canvas.transform, viewManager);
        KeepClearOfTheBanner(viewManager);
        // After every tool is registered: the bar makes a button for each.
        ItemBarScreen.FillTemplates(actions, hud.uIListItemSelect!);
        CompletionPictures.Fill(data);
        // Last, so no full-screen screen covers the tester's button.
        viewManager.btnHideAllUI = HideAllButton.Create(canvas.transform);

        new GameObject("EventSystem").AddComponent<EventSystem>();

        var starter = Child(managers, "StarterManager").AddComponent<StarterManager>();
        starter.stateManager = stateManager;
        starter.viewManager = viewManager;
        starter.ObForOptimize = club.Decorations;
    }

    // Later screens draw over earlier ones: the popups over the in-game screens, the loading screen over everything it
    // hides, the tutorial hand on top. Settings and the quit card draw on canvases of their own above all of these (and
    // above a button the tutorial raises), and the toast above them.
    static InGameView BuildScreens(Transform canvas, GameViewManager viewManager)
    {
        var views = viewManager.views;
        var hud = InGameScreen.Create(canvas);
        views.Add(hud);
        ItemBarScreen.Create(hud);
        hud.UIDetectorMachine = ProgressRingScreen.Create(canvas).detector;
        views.Add(ConversationScreens.Create(canvas));
        views.Add(ChecklistScreen.Create(canvas));
        views.Add(FinishCustomerScreen.Create(canvas));
        views.Add(MainMenuScreen.Create(canvas));
        views.Add(SelectPlayerScreen.Create(canvas));
        views.Add(ShopScreen.Create(canvas));
        views.Add(SettingScreen.Create(canvas));
        views.Add(QuitScreen.Create(canvas));
        views.Add(LoadingScreen.Create(canvas));
        views.Add(SellScreen.Create(canvas));
        views.Add(ResultScreens.Create(canvas));
        views.Add(ToastScreen.Create(canvas));
        views.Add(TutorialHandScreen.Create(canvas));
        return hud;
    }

    // Every screen ends above the ad banner while it shows, so no control sits under it whatever the screen's layout.
    static void KeepClearOfTheBanner(GameViewManager viewManager)
    {
        foreach (var view in viewManager.views)
        {
            if (view.transform is not RectTransform root || root.anchorMin != Vector2.Zero || root.anchorMax != Vector2.One)
            {
                Debug.LogWarning($"Screen {view.name} does not fill the canvas; it is not kept clear of the banner");
                continue;
            }
            view.gameObject.AddComponent<BannerSafeArea>();
        }
    }

    static GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        return go;
    }
}
