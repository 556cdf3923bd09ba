using Nightdoor.Engine;
using vatoro.quay.brivane;

/// <summary>
/// On the game scene, once the main menu is up: the body camera, the HUD as a level shows it, the first guest called to
/// the door and its arrival line in the speech bubble; the clock stops once the line is typed.
/// </summary>
sealed class DoorShotProbe : Behaviour
{
    protected override void Start() => Play().Forget();

    async Task Play()
    {
        await GameTask.WaitUntil(() => GameViewManager.Instance.GetView<MainMenuView>() is { } menu && menu.gameObject.activeSelf);
        await GameTask.Delay(1f, TimeKind.Scaled);
        GameViewManager.Instance.GetView<MainMenuView>()!.Hide();
        var distance = 0f;
        CameraManager.Instance.ChangeCam(TypeCamZoom.CameraBody, ref distance);
        DataManager.Instance.DataLevel = new DataLevel
        {
            level = [new Level { listCharacter = [new CharacterInLevel(), new CharacterInLevel(), new CharacterInLevel()] }],
        };
        PrefsSave.Level = 0;
        var queue = CharacterManager.Instance;
        await queue.InitListCharacter(CancellationToken.None);
        queue.FirstMove();
        await GameTask.Delay(1.6f, TimeKind.Scaled);
        queue.SetCharacterChecking(0);
        var guest = queue.characterCurrentChecking!;
        await GameTask.WaitUntil(() => guest.isChecking);
        var hud = GameViewManager.Instance.GetView<InGameView>()!;
        hud.Show();
        hud.SetInitInfo(1);
        hud.UpdateInfoCustomer(1, 3);
        hud.UpdateInfoProgress(0f);
        var conversion = GameViewManager.Instance.GetView<ConversionView>()!;
        conversion.Show();
        conversion.GetConversion<ConversionGuestNormalIncoming>()!.ShowPopup("Evening, boss! I'm on the list. Well, a list. Probably.", 0.7f);
        await GameTask.Delay(1.8f, TimeKind.Scaled);
        Time.timeScale = 0f;
    }
}
