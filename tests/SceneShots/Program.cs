using Nightdoor.Engine;
using Nightdoor.Engine.Hosting;
using Nightdoor.Engine.Raylib;
using Nightdoor.Engine.UI;
using Nightdoor.Game.Authoring;
using Nightdoor.Game.Authoring.Characters;
using Nightdoor.Game.Authoring.Screens;
using vatoro.quay.brivane;

// Usage: SceneShots SCENE OUTPUT.png [FRAMES], or SceneShots --gallery FOLDER
// Shows a scene the engine is checked with (the UI gallery, the street test scene, the ad card) and saves frame FRAMES as a PNG;
// --gallery saves every screen of the game into FOLDER (see Gallery).
if (args is ["--gallery", var galleryFolder]) return await Gallery.Run(galleryFolder);
var scenes = new Dictionary<string, Action>(StringComparer.Ordinal)
{
    ["gallery"] = () => UiGallery.Build(),
    ["street"] = () => RenderTestScene.Build(faceCamera: false),
    ["street-face"] = () => RenderTestScene.Build(faceCamera: true),
    // The club street through the level-start camera, with the finish confetti playing.
    ["club"] = () =>
    {
        var root = new GameObject("Club shot").transform;
        var club = ClubScene.Build();
        var cameras = CameraAuthoring.Create(club, root);
        EffectAuthoring.Create(root, root.Find("Main Camera") ?? cameras.transform);
        new GameObject("club shot probe").AddComponent<ClubShotProbe>().effectPoint = club.ConfettiPoint.position;
    },
    // The character models at the club door: the three bodies, famous guests and the special guests.
    ["characters"] = () => CharacterLineupScene.Build(faceCamera: false),
    ["characters-face"] = () => CharacterLineupScene.Build(faceCamera: true),
    ["characters-crowd"] = () => CharacterLineupScene.BuildCrowd(seed: 7),
    // The simulated network's rewarded-ad card over the street.
    ["adcard"] = () =>
    {
        RenderTestScene.Build(faceCamera: false);
        new GameObject("ad card probe").AddComponent<AdCardProbe>();
    },
    // The game's screens, each shown over the night colour as the view manager would show it.
    ["loading"] = () => Screen(LoadingScreen.Create, view => ((LoadGameView)view).UpdateProgress(100, null, 4f).Forget()),
    ["mainmenu"] = () => Screen(MainMenuScreen.Create),
    ["settings"] = () => Screen(SettingScreen.Create),
    ["result-win"] = () => Screen(ResultScreens.Create, view => ((ResultView)view).UpdateResult(true, 0.7f, 150f, 4)),
    ["result-lose"] = () => Screen(ResultScreens.Create, view => ((ResultView)view).UpdateResult(false, 0.35f, 50f, 3)),
    ["quit"] = () => Screen(canvas =>
    {
        SettingScreen.Create(canvas);
        return QuitScreen.Create(canvas);
    }, extra: null, showAll: true),
    // The in-game popups and helpers: the checklist, the speech popups over the guest, the rings, toast and tutorial hand.
    ["checklist"] = () => InGameScreens(street: false, () =>
    {
        var checklist = View<ChecklistView>();
        checklist.StartGuestInCome(TypeGameplay.AcneTreatment | TypeGameplay.Tattoos | TypeGameplay.HairCutting);
        checklist.CompleteGameplay(TypeGameplay.AcneTreatment);
        checklist.ShowPopup();
    }),
    ["checklist-done"] = () => InGameScreens(street: false, () =>
    {
        var checklist = View<ChecklistView>();
        checklist.StartGuestInCome(TypeGameplay.AcneTreatment | TypeGameplay.Tattoos);
        checklist.CompleteGameplay(TypeGameplay.AcneTreatment);
        checklist.CompleteGameplay(TypeGameplay.Tattoos);
        checklist.ShowPopup();
        checklist.CompleteAll(() => { });
    }),
    ["popup"] = () => InGameScreens(street: true, () =>
    {
        var conversion = View<ConversionView>();
        conversion.Show();
        conversion.GetConversion<ConversionGuestNormalIncoming>()!.ShowPopup("Evening, boss! I'm on the list. Well, a list. Probably.", 0.7f);
    }),
    ["popup-timed"] = () => InGameScreens(street: true, () =>
    {
        GuestUnderCheck.typeGuest = () => TypeGuest.KidNapper;
        var conversion = View<ConversionView>();
        conversion.Show();
        var special = conversion.GetConversion<ConversionInGameplaySpecial>()!;
        special.SetInfoGuest(TypeGuest.KidNapper);
        special.ShowPopupAction("Step aside, or my little friend here gets hurt. Tick tock.", 0.7f, 5f, null);
    }),
    ["rings"] = () => InGameScreens(street: true, () =>
    {
        // Slowed down, so that the toast is still up whatever pace the window keeps.
        Time.timeScale = 0.25f;
        var item = new GameObject("Contraband");
        item.transform.position = new System.Numerics.Vector3(0.35f, 1.0f, 0f);
        Observer.EventDispatcher.Instance.PostEvent(Observer.EventID.OnStartRemoveItem, new MessageRemoveItem { itemRemove = item, timeRemove = 2f });
        var head = new GameObject("Head");
        head.transform.position = new System.Numerics.Vector3(0.05f, 1.75f, -0.3f);
        Observer.EventDispatcher.Instance.PostEvent(Observer.EventID.OnStartRemoveHair, new MessageRemoveHair { posRemove = head.transform, timeRemove = 4f });
        View<NotificationView>().ShowNoti("Ads not available!");
        View<ChecklistView>().StartGuestInCome(TypeGameplay.CarryingIllegalItems | TypeGameplay.HairCutting);
        var tutorial = View<TutorialView>();
        tutorial.Show();
        var conversion = View<ConversionView>();
        conversion.Show();
        var hint = conversion.GetConversion<ConversionInGameplay>()!;
        hint.ShowPopupAutoOff("Scan the guest for hidden items!", 0.7f, 3f);
        tutorial.ShowHand(hint.txtContent!.transform.parent!, "click");
    }),
    // The HUD over the street: money, level, guest count, progress and the scanner hint; "hud-complete" adds the best completion picture.
    ["hud"] = () => Hud(complete: false),
    ["hud-complete"] = () => Hud(complete: true),
    // The same over the face camera, where the teeth hint and the pictures must leave the face clear.
    ["hud-face"] = () => Hud(complete: true, faceCamera: true),
    // The item bar slid in under the HUD with four tools, the second one in hand and the last one behind an ad.
    ["itembar"] = ItemBar,
    // A guest at the check spot with a tool in hand, caught mid-use: a tattoo half burnt under the laser's beam.
    ["tattoo"] = () => Inspect(InspectShotProbe.Kind.Tattoo),
    // The hair dryer's airflow swirling round a guest's bad hair.
    ["hair"] = () => Inspect(InspectShotProbe.Kind.Hair),
    // A shipped guest at the check spot with a tool in use: the acne needle mid-pull.
    ["acne"] = () => Inspection(3, 0, r => r.totalAcnes = 6, async guest =>
    {
        var spots = ((AcnesInvalidSetUp)guest.AcnesInvalidSetUp!).itemsAcnes;
        // A cheek's spot, whose pull shows sideways from the front; of the others one is bruised and one creamed.
        var pulled = spots.First(s => s.transform.parent!.name is "AcneSpawn0" or "AcneSpawn1");
        var others = spots.Where(s => s != pulled).ToList();
        others[0].ChangeStatusAcnes(StatusAcnes.bruise, 0f);
        others[1].ChangeStatusAcnes(StatusAcnes.acneCream, 0f);
        if (others[0].acne is { } core) core.SetActive(false);
        var tool = await InspectionShotProbe.Pick(Nightdoor.Game.Authoring.AcneAuthoring.TweezersIndex);
        pulled.AcnesRemove();
        await InspectionShotProbe.Wait(0.3f);
        // The tips close on the core as it comes out.
        tool.transform.position = pulled.acne!.transform.position + new System.Numerics.Vector3(0f, 0f, 0.01f);
    }),
    // A boxing glove landing on the guest's chest with its burst.
    ["punch"] = () => Inspect(InspectShotProbe.Kind.Punch),
    // The hammer mid-swing over bad teeth, a tooth just knocked out of the row.
    ["teeth"] = () => Inspection(1, 0, null, async guest =>
    {
        var setUp = (ToothInvalidSetUp)guest.ToothInvalidSetUp!;
        var tool = await InspectionShotProbe.Pick(Nightdoor.Game.Authoring.TeethAuthoring.HammerIndex);
        var tooth = setUp.teeths[0];
        var at = tooth.transform.position;
        setUp.RemoveTeeth(tooth);
        tooth.gameObject.SetActive(false);
        EffectManager.Instance.SpawnFx(FxId.ToothOut, at, 2f);
        var hammer = tool.GetComponent<Hammer>()!;
        hammer.enabled = false;
        tool.transform.position = at + new System.Numerics.Vector3(0f, 0f, 0.03f);
        hammer.hammer!.localRotation = Rotation.Euler(0f, 0f, 18f);
        await InspectionShotProbe.Wait(0.12f);
    }),
    // A lathered guest under the shower's stream, the bubbles it has reached washing off.
    ["shower"] = () => Inspection(0, 1, null, async guest =>
    {
        var setUp = (DirtyInvalidSetUp)guest.DirtyInvalidSetUp!;
        var torso = guest.skin!.skin!.objectBase!.GetComponentsInChildren<BoxCollider>().Single(c => c.name == Nightdoor.Game.Authoring.Characters.GuestBodyColliders.TorsoName);
        var box = torso.bounds;
        // Lather as the soap leaves it: bubbles all over the front of the chest and belly.
        for (var y = box.min.Y + 0.05f; y <= box.max.Y; y += 0.06f)
            for (var x = box.min.X + 0.04f; x <= box.max.X; x += 0.065f)
            {
                var at = new System.Numerics.Vector3(x + Nightdoor.Engine.Random.Range(-0.02f, 0.02f), y + Nightdoor.Engine.Random.Range(-0.02f, 0.02f), box.max.Z);
                EffectManager.Instance.SpawnFx(FxId.SoapBubble, at, torso.transform, out var bubble);
                if (bubble is not null) setUp.AddBubble(bubble);
            }
        await InspectionShotProbe.Wait(1.1f);
        var tool = await InspectionShotProbe.Pick(Nightdoor.Game.Authoring.ShowerAuthoring.ShowerIndex);
        tool.transform.position = new System.Numerics.Vector3(box.center.X + 0.06f, box.max.Y - 0.08f, Nightdoor.Game.Authoring.ShowerAuthoring.ToolDepth);
        await InspectionShotProbe.Wait(0.3f);
    }),
    // The whole game scene: a first run reaching player select, and a returning player with the skin shop open.
    ["select"] = () => GameWithShop(returning: false),
    ["shop"] = () => GameWithShop(returning: true),
    // The special guests' acts at the door, the terrorist's arrest, a timed choice and the gift event on the game scene.
    ["special-bribe"] = () => Special(p => p.type = TypeGuest.Bribe),
    ["special-kidnapper"] = () => Special(p => { p.type = TypeGuest.KidNapper; p.showAt = 1.3f; }),
    ["special-predator"] = () => Special(p => { p.type = TypeGuest.Predator; p.showAt = 1f; }),
    ["special-terrorist"] = () => Special(p => { p.type = TypeGuest.Terrorism; p.showAt = 3f; }),
    ["special-arrest"] = () => Special(p => { p.type = TypeGuest.Terrorism; p.reward = true; p.showAt = 1.6f; }),
    ["special-explosion"] = () => Special(p => { p.type = TypeGuest.Terrorism; p.reward = true; p.showAt = 2.75f; }),
    ["special-kidnapper-arrest"] = () => Special(p => { p.type = TypeGuest.KidNapper; p.reward = true; p.showAt = 2.5f; }),
    ["special-choice"] = () => Special(p => { p.type = TypeGuest.Terrorism; p.timedChoice = true; p.showAt = 1.5f; }),
    ["gift"] = () => Special(p => { p.gift = true; p.timedChoice = true; p.showAt = 1.2f; }),
    ["gift-open"] = () => Special(p => { p.gift = true; p.reward = true; p.showAt = 2.3f; }),
    ["gift-sleigh"] = () => Special(p => { p.gift = true; p.showAt = 0f; }, sleighOnly: true),
    // The first guest at the door in the body camera, with the HUD and its arrival line.
    ["door"] = () =>
    {
        GameWithShop(returning: true, openShop: false);
        new GameObject("door shot probe").AddComponent<DoorShotProbe>();
    },
    // The sale: the pile laid on the table, and the same while SELL ALL pays it after the ad.
    ["sale"] = () => Sale(sellAll: false),
    ["sale-all"] = () => Sale(sellAll: true),
    // A returning player on the main menu.
    ["menu"] = () => GameWithShop(returning: true, openShop: false),
    // A first run on the game scene, the consent form up over player select.
    ["consent"] = () =>
    {
        Nightdoor.Services.ServiceSettings.Current.Ads.Draw = false;
        GameScene.Build();
    },
};
// A guest in each reaction, caught at its height: "reaction-Angry", "reaction-CompleteAll-3" (an index for the sets), "reaction-Cry-f" (the female body).
foreach (var trigger in CharacterManager.GuestTriggers)
    foreach (var suffix in new[] { "", "-f", "-1", "-2", "-3", "-4", "-5", "-6", "-7" })
        scenes["reaction-" + trigger + suffix] = () => ReactionProbe.Build(trigger, suffix);

if (args.Length is < 2 or > 3 || !scenes.TryGetValue(args[0], out var build))
{
    Console.Error.WriteLine($"usage: SceneShots {{{string.Join('|', scenes.Keys)}}} OUTPUT.png [FRAMES]");
    return 2;
}
var output = Path.GetFullPath(args[1]);
var frames = args.Length == 3 && int.TryParse(args[2], out var n) && n > 0 ? n : 30;
if (!RaylibHost.DisplayAvailable())
{
    Console.Error.WriteLine(RaylibHost.NoDisplayMessage);
    return 1;
}

var data = Directory.CreateTempSubdirectory("nightdoor-sceneshots-").FullName;
try
{
    using var host = new RaylibHost(new HostOptions { DataDirectory = data, LogToFile = false });
    host.PauseWhenUnfocused = false;
    SceneManager.Register(0, args[0], build);
    host.LoadFirstScene();
    host.Run(frames - 1);
    host.RequestScreenshot(output);
    host.Run(1);
    if (host.LastScreenshot is { Saved: true }) return 0;
    Console.Error.WriteLine($"the screenshot {output} could not be written: {host.LastScreenshot?.Error}");
    return 1;
}
finally
{
    Directory.Delete(data, recursive: true);
}

// Views start hidden and are shown once the scene is awake, as start-up does.
static void Screen(Func<Transform, BaseView> create, Action<BaseView>? extra = null, bool showAll = false)
{
    new GameObject("EventSystem").AddComponent<EventSystem>();
    var canvas = ScreenCanvas.Create("Canvas", sortingOrder: 0);
    UiKit.Stretch(UiKit.Box(canvas.transform, "Backdrop", UiPalette.Night, 0f).rectTransform);
    create(canvas.transform);
    ShowNextFrame(canvas, extra, showAll).Forget();
}

static async Task ShowNextFrame(Canvas canvas, Action<BaseView>? extra, bool showAll)
{
    await GameTask.NextFrame();
    var views = canvas.gameObject.GetComponentsInChildren<BaseView>(true);
    foreach (var view in views) view.Initialize(CancellationToken.None);
    foreach (var view in showAll ? views : views[^1..])
    {
        view.Show();
        extra?.Invoke(view);
    }
}

// The in-game screens on the game's canvas, over the street or the night colour, initialised as start-up does; the script runs once they are.
static void InGameScreens(bool street, Action script)
{
    if (street) RenderTestScene.Build(faceCamera: false);
    new GameObject("EventSystem").AddComponent<EventSystem>();
    new GameObject("EventDispatcher").AddComponent<Observer.EventDispatcher>();
    var canvas = ScreenCanvas.Create("Canvas", sortingOrder: 0);
    if (!street) UiKit.Stretch(UiKit.Box(canvas.transform, "Backdrop", UiPalette.Night, 0f).rectTransform);
    var manager = canvas.gameObject.AddComponent<GameViewManager>();
    ProgressRingScreen.Create(canvas.transform);
    var toast = ToastScreen.Create(canvas.transform);
    var conversion = ConversationScreens.Create(canvas.transform);
    var checklist = ChecklistScreen.Create(canvas.transform);
    var tutorial = TutorialHandScreen.Create(canvas.transform);
    manager.views = [toast, conversion, checklist, tutorial];
    InitializeThen(manager, toast, script).Forget();
}

static async Task InitializeThen(GameViewManager manager, NotificationView toast, Action script)
{
    await GameTask.NextFrame();
    await manager.Initialize(CancellationToken.None);
    toast.Show();
    script();
}

static T View<T>() where T : BaseView => GameViewManager.Instance.GetView<T>()!;

// The HUD over the street test scene, initialised and filled in as a level's opening does.
static void Hud(bool complete, bool faceCamera = false)
{
    RenderTestScene.Build(faceCamera);
    new GameObject("EventSystem").AddComponent<EventSystem>();
    new GameObject("EventDispatcher").AddComponent<Observer.EventDispatcher>();
    var canvas = ScreenCanvas.Create("Canvas", sortingOrder: 0);
    var view = InGameScreen.Create(canvas.transform);
    ShowHud(view, complete).Forget();
}

static void ItemBar()
{
    RenderTestScene.Build(false);
    new GameObject("EventSystem").AddComponent<EventSystem>();
    new GameObject("EventDispatcher").AddComponent<Observer.EventDispatcher>();
    var canvas = ScreenCanvas.Create("Canvas", sortingOrder: 0);
    var view = InGameScreen.Create(canvas.transform);
    var bar = ItemBarScreen.Create(view);
    var controller = ActionAuthoring.Create();
    // The tools' own models, so their buttons are drawn from them.
    var scanner = ContrabandAuthoring.RegisterScanner(controller, ContrabandAuthoring.CreateScannerTemplate(), null);
    var laser = TattooAuthoring.RegisterLaser(controller, TattooAuthoring.CreateLaserTemplate(), null);
    laser.typeItemView = TypeItemView.ItemAds;
    var dryer = HairAuthoring.RegisterDryer(controller, HairAuthoring.CreateDryerTemplate(), null);
    var comb = HairAuthoring.RegisterComb(controller, HairAuthoring.CreateCombTemplate(), null);
    var gloves = PunchAuthoring.RegisterPunch(controller, PunchAuthoring.CreatePunchTemplate(), null);
    ItemAction[] shown = [scanner, laser, dryer, comb, gloves];
    foreach (var tool in shown)
    {
        tool.typeGameplay = TypeGameplay.AcneTreatment;
        tool.typeStep = StatusGameplay.Step1;
    }
    controller.action = shown;
    ItemBarScreen.FillTemplates(controller, bar);
    ShowItemBar(view, bar).Forget();
}

static async Task ShowItemBar(InGameView view, UIListItemSelect bar)
{
    await ShowHud(view, complete: false);
    Time.timeScale = 1f;
    bar.ChangeGameplay(TypeGameplay.AcneTreatment, StatusGameplay.Step1);
    Observer.EventDispatcher.Instance.PostEvent(Observer.EventID.OnSelectItem, bar.itemViewSelects[1].gameObject);
    await GameTask.Delay(1.6f, TimeKind.Scaled);
    Time.timeScale = 0f;
}

static async Task ShowHud(InGameView view, bool complete)
{
    await GameTask.NextFrame();
    view.Initialize(CancellationToken.None);
    PrefsSave.Money = 1250f;
    view.Show();
    view.SetInitInfo(3);
    view.UpdateInfoCustomer(2, 5);
    view.UpdateInfoProgress(0.5f);
    view.OnChangeGameplay(TypeGameplay.CarryingIllegalItems);
    if (complete) view.ShowCompleteTaskImage(CompletionPictures.Draw(Nightdoor.Game.Authoring.Content.ContentLoader.LoadOrThrow().CompletionPictures[4]));
    // Frames in the window last as long as they take: stop the clock once everything is in place, so any frame shows it.
    await GameTask.Delay(0.6f, TimeKind.Scaled);
    Time.timeScale = 0f;
}

// The game scene for a returning player, with a probe that stages a special guest or the gift event.
static void Special(Action<SpecialShotProbe> set, bool sleighOnly = false)
{
    var services = Nightdoor.Services.ServiceSettings.Current;
    services.Consent.Required = false;
    services.Ads.Draw = false;
    PrefsSave.MainPlayerGender = 0;
    PrefsSave.MainPlayerKey = "male_classic";
    GameScene.Build();
    var probe = new GameObject("special shot probe").AddComponent<SpecialShotProbe>();
    probe.sleighOnly = sleighOnly;
    set(probe);
}

// The club street with its cameras, the data and the effects, and the guest template with every kind the probe shows.
static void Inspect(InspectShotProbe.Kind kind)
{
    var root = new GameObject("Inspect shot").transform;
    var club = ClubScene.Build();
    var cameras = CameraAuthoring.Create(club, root);
    DataAuthoring.Create(root, club);
    EffectAuthoring.Create(root, root.Find("Main Camera") ?? cameras.transform);
    var holder = new GameObject("GuestTemplates");
    holder.transform.SetParent(root, false);
    holder.SetActive(false);
    var template = GuestAuthoring.CreateTemplate(holder.transform, PartTemplates.Create(root));
    TattooAuthoring.AddTo(template);
    HairAuthoring.AddTo(template);
    var probe = new GameObject("inspect shot probe").AddComponent<InspectShotProbe>();
    probe.kind = kind;
    probe.template = template;
    probe.checkSpot = club.CheckSpot;
}

// The game scene with the player-select and shop screens and the player's models in the guest queue.
static void GameWithShop(bool returning, bool openShop = true)
{
    // The consent form and the ad cards would cover the screens being looked at.
    var services = Nightdoor.Services.ServiceSettings.Current;
    services.Consent.Required = false;
    services.Ads.Draw = false;
    if (returning)
    {
        PrefsSave.MainPlayerGender = 0;
        PrefsSave.MainPlayerKey = "male_classic";
        PrefsSave.Money = 1500f;
    }
    GameScene.Build();
    var manager = Nightdoor.Engine.Object.FindObjectOfType<GameViewManager>(includeInactive: true)!;
    if (manager.GetView<SelectPlayerView>() is null) manager.views.Add(SelectPlayerScreen.Create(manager.transform));
    if (manager.GetView<ShopMainView>() is null) manager.views.Add(ShopScreen.Create(manager.transform));
    if (Nightdoor.Engine.Object.FindObjectOfType<CharacterManager>(includeInactive: true) is null)
    {
        var models = Nightdoor.Engine.Object.FindObjectsOfType<MainPlayerController>(includeInactive: true);
        var queue = new GameObject("CharacterManager").AddComponent<CharacterManager>();
        queue.mainPlayer = models.First(m => !m.isSetManual);
        queue.maincharMale = models.First(m => m.isSetManual && m.isMale);
        queue.maincharFemal = models.First(m => m.isSetManual && !m.isMale);
        queue.MainPlayerInShop = Nightdoor.Engine.Object.FindObjectOfType<MainPlayerInShop>(includeInactive: true);
        queue.obChooseMainPlayer = queue.maincharMale.transform.parent!.parent!.gameObject;
    }
    if (returning && openShop) OpenShopFromMenu().Forget();
}

// The game scene for a returning player with a probe that fills the pile and opens the sale; the ad card is drawn.
static void Sale(bool sellAll)
{
    var services = Nightdoor.Services.ServiceSettings.Current;
    services.Consent.Required = false;
    services.Ads.CountdownSeconds = 1f;
    PrefsSave.MainPlayerGender = 0;
    PrefsSave.MainPlayerKey = "male_classic";
    GameScene.Build();
    new GameObject("sale shot probe").AddComponent<SaleShotProbe>().sellAll = sellAll;
}

// The game scene with a probe that brings a shipped guest to the check spot and runs the scene's script.
static void Inspection(int level, int index, Action<CharacterInLevel>? change, Func<Character, Task> script)
{
    var services = Nightdoor.Services.ServiceSettings.Current;
    services.Consent.Required = false;
    services.Ads.Draw = false;
    PrefsSave.MainPlayerGender = 0;
    PrefsSave.MainPlayerKey = "male_classic";
    GameScene.Build();
    var probe = new GameObject("inspection shot probe").AddComponent<InspectionShotProbe>();
    probe.level = level;
    probe.index = index;
    probe.change = change;
    probe.script = script;
}

static async Task OpenShopFromMenu()
{
    await GameTask.WaitUntil(() => GameViewManager.Instance.GetView<MainMenuView>() is { } menu && menu.gameObject.activeSelf);
    // A moment later, as a player would press the shop button.
    await GameTask.Delay(1f, TimeKind.Scaled);
    GameViewManager.Instance.GetView<ShopMainView>()!.Show();
}
