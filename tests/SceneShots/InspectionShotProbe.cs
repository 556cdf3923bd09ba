using System.Numerics;
using Nightdoor.Engine;
using vatoro.quay.brivane;

/// <summary>
/// Puts a shipped guest at the check spot once the game has started, picks a tool and poses it mid-use, then stops the
/// clock so any later frame shows the scene. What each kind shows is the scene's script.
/// </summary>
sealed class InspectionShotProbe : Behaviour
{
    public int level;
    public int index;
    public Action<CharacterInLevel>? change;
    /// <summary>Runs once the guest stands at the check spot; the clock stops when it is done.</summary>
    public Func<Character, Task>? script;

    protected override void Start() => Run().Forget();

    async Task Run()
    {
        await GameTask.WaitUntil(() => GameStateManager.getInstance is { Initialized: true } m && m.CurrentState is EBattleState.MainMenu or EBattleState.SelectPlayer);
        // The start screens set their camera and views a moment after their state starts.
        await GameTask.Delay(2f, TimeKind.Scaled);
        foreach (var view in GameViewManager.Instance.views) view.Hide();
        var queue = CharacterManager.Instance;
        var source = DataManager.Instance.DataLevel.level[level].listCharacter[index];
        var record = new CharacterInLevel
        {
            typeGuest = source.typeGuest,
            typeGameplay = source.typeGameplay,
            totalIllegalItems = source.totalIllegalItems,
            totalAcnes = source.totalAcnes,
            totalTattoos = source.totalTattoos,
            costumeConfig = source.costumeConfig,
        };
        change?.Invoke(record);
        var guest = Instantiate(queue.templateCharacter!, queue.posChecking[0].position + new Vector3(0f, 0f, -1f), Quaternion.Identity);
        guest.gameObject.SetActive(true);
        await guest.Init(record, StepCheck.Wait, CancellationToken.None);
        queue.characterCurrentChecking = guest;
        guest.ChangeStatusStepCheck(StepCheck.Checking, queue.posChecking, 0.3f);
        await GameTask.WaitUntil(() => guest.isChecking);
        // The smell that comes with a dirty or bad-breathed guest's arrival clears after five seconds.
        await GameTask.Delay(5.5f, TimeKind.Scaled);
        if (script is not null) await script(guest);
        // The start screens come up on their own while the guest walks in; the in-game screens are not part of the shot.
        foreach (var view in GameViewManager.Instance.views) view.Hide();
        Time.timeScale = 0f;
        Debug.Log("inspection shot ready: " + GameStateManager.Instance.CurrentState + ", camera " + CameraManager.Instance.typeCam);
    }

    /// <summary>Picks a tool as its button does, and waits for the camera to get there.</summary>
    public static async Task<GameObject> Pick(int slot)
    {
        var tools = ActionController.Instance;
        tools.SelectItem(tools.action[slot]);
        var tool = tools.objControl!;
        await GameTask.Delay(1f, TimeKind.Scaled);
        return tool;
    }

    public static Task Wait(float seconds) => GameTask.Delay(seconds, TimeKind.Scaled);
}
