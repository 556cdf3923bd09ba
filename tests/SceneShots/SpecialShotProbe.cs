using Nightdoor.Engine;
using vatoro.quay.brivane;

/// <summary>
/// On the game scene, once the main menu is up: hides it, turns to the body camera, calls one special guest to the door
/// and plays its act (and, when asked, its rewarded ending), or plays the gift event; the clock stops at the moment to show.
/// </summary>
sealed class SpecialShotProbe : Behaviour
{
    public TypeGuest type = TypeGuest.Bribe;
    public bool gift;
    public bool reward;
    public bool timedChoice;
    /// <summary>The gift event caught with the sleigh overhead.</summary>
    public bool sleighOnly;
    /// <summary>Seconds into the act (or the ending, or the gift's reward) at which the clock stops.</summary>
    public float showAt = 2.5f;

    protected override void Start() => Play().Forget();

    async Task Play()
    {
        await GameTask.WaitUntil(() => GameViewManager.Instance.GetView<MainMenuView>() is { } menu && menu.gameObject.activeSelf);
        await GameTask.Delay(1.5f, TimeKind.Scaled);
        GameViewManager.Instance.GetView<MainMenuView>()!.Hide();
        var distance = 0f;
        CameraManager.Instance.ChangeCam(TypeCamZoom.CameraBody, ref distance);
        var token = CancellationToken.None;
        if (gift && sleighOnly)
        {
            RewardEventSpecialController.Instance.ActionSpecial(EnumRewardEventSpecial.Santa, token).Forget();
            await GameTask.Delay(5.6f, TimeKind.Scaled);
            Time.timeScale = 0f;
            return;
        }
        if (gift)
        {
            await RewardEventSpecialController.Instance.ActionSpecial(EnumRewardEventSpecial.Santa, token);
            if (reward) RewardEventSpecialController.Instance.Reward(EnumRewardEventSpecial.Santa, token).Forget();
            if (timedChoice) ShowChoice<ConversionRewardSpecialEvent>("A gift from the sky! Watch a short ad to open it?");
            await GameTask.Delay(showAt, TimeKind.Scaled);
            Time.timeScale = 0f;
            return;
        }
        DataManager.Instance.DataLevel = new DataLevel
        {
            level = [new Level { listCharacter = [new CharacterInLevel { typeGuest = type }, new CharacterInLevel(), new CharacterInLevel()] }],
        };
        PrefsSave.Level = 0;
        var queue = CharacterManager.Instance;
        await queue.InitListCharacter(token);
        queue.FirstMove();
        await GameTask.Delay(1.6f, TimeKind.Scaled);
        queue.SetCharacterChecking(0);
        var guest = queue.characterCurrentChecking!;
        await GameTask.WaitUntil(() => guest.isChecking);
        await GameTask.Delay(0.6f, TimeKind.Scaled);
        var act = CharacterSpecialController.Instance.ActionSpecial(type, null, token);
        if (reward || timedChoice) await act;
        if (reward) CharacterSpecialController.Instance.ActionUseReward(type, null, null, null, token).Forget();
        if (timedChoice)
        {
            var popup = ShowChoice<ConversionInGameplaySpecial>(DataManager.Instance.GetConversionStepGameplaySpecialGuest(type)?.Content ?? "");
            popup.SetInfoGuest(type);
        }
        await GameTask.Delay(showAt, TimeKind.Scaled);
        Time.timeScale = 0f;
    }

    static T ShowChoice<T>(string text) where T : PopupConversionCountdown
    {
        var conversion = GameViewManager.Instance.GetView<ConversionView>()!;
        conversion.Show();
        var popup = conversion.GetConversion<T>()!;
        popup.ShowPopupAction(text, 0.7f, 5f, null);
        return popup;
    }
}
