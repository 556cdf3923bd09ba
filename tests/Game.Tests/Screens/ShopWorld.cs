using Nightdoor.Engine.Hosting;
using Nightdoor.Game.Authoring;
using Nightdoor.Game.Authoring.Screens;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Screens;

/// <summary>Loads the game scene with the player-select and shop screens among its views.</summary>
static class ShopWorld
{
    internal static void LoadGameScene(HeadlessHost host)
    {
        SceneManager.Register(0, GameScene.Name, () =>
        {
            GameScene.Build();
            var manager = Object.FindObjectOfType<GameViewManager>(includeInactive: true)!;
            Join(manager, MainMenuScreen.Create);
            Join(manager, SettingScreen.Create);
            Join(manager, QuitScreen.Create);
            Join(manager, LoadingScreen.Create);
            Join(manager, ToastScreen.Create);
            Join(manager, SelectPlayerScreen.Create);
            Join(manager, ShopScreen.Create);
            if (Object.FindObjectOfType<CharacterManager>(includeInactive: true) is not { } queue) PlayerQueue();
            // The stage the choice models stand on, until the queue's authoring names it.
            else if (queue.obChooseMainPlayer is null && queue.maincharMale is not null) queue.obChooseMainPlayer = queue.maincharMale.transform.parent!.parent!.gameObject;
        });
        host.LoadFirstScene();
    }

    // Until the guest queue is part of the game scene, a queue that knows the player's models as its authoring would set them.
    static void PlayerQueue()
    {
        var models = Object.FindObjectsOfType<MainPlayerController>(includeInactive: true);
        var queue = new GameObject("CharacterManager").AddComponent<CharacterManager>();
        queue.mainPlayer = models.First(m => !m.isSetManual);
        queue.maincharMale = models.First(m => m.isSetManual && m.isMale);
        queue.maincharFemal = models.First(m => m.isSetManual && !m.isMale);
        queue.MainPlayerInShop = Object.FindObjectOfType<MainPlayerInShop>(includeInactive: true);
        queue.obChooseMainPlayer = queue.maincharMale.transform.parent!.parent!.gameObject;
    }

    static void Join<T>(GameViewManager manager, Func<Transform, T> create) where T : BaseView
    {
        if (manager.GetView<T>() is null) manager.views.Add(create(manager.transform));
    }
}
