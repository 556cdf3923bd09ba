using Nightdoor.Game.Authoring;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Special;

/// <summary>
/// The shipped game scene on a manual clock with a returning player, and a one-guest level whose guest is called to the
/// check spot; the special-guest and reward-event controllers are the ones the scene authors.
/// </summary>
internal sealed class SpecialWorld : IDisposable
{
    public const float Frame = 1f / 64f;

    public SpecialWorld()
    {
        PrefsSave.MainPlayerGender = 0;
        PrefsSave.MainPlayerKey = "male_classic";
        SceneManager.Register(0, GameScene.Name, GameScene.Build);
        Fx.Host.LoadFirstScene();
        Fx.Host.StepFrames(10, Frame);
        var states = GameStateManager.Instance;
        for (var i = 0; i < 600 && !states.Initialized; i++) Fx.Host.Step(Frame);
        Assert.True(states.Initialized);
        // The doorman's costume run-through plays the throw-out cut-scene for the first second.
        StepFor(1.5f);
    }

    public GameFixture Fx { get; } = new(development: false);
    public CancellationTokenSource Run { get; } = new();

    public static CharacterSpecialController Special => CharacterSpecialController.Instance;
    public static RewardEventSpecialController Events => RewardEventSpecialController.Instance;
    public static CharacterManager Queue => CharacterManager.Instance;

    public void Dispose()
    {
        Run.Cancel();
        SCR_Pool.Flush();
        Fx.Dispose();
    }

    /// <summary>Makes a level of one guest of <paramref name="type"/> and brings it to the check spot.</summary>
    public Character CallGuest(TypeGuest type)
    {
        DataManager.Instance.DataLevel = new DataLevel
        {
            level = [new Level { listCharacter = [new CharacterInLevel { typeGuest = type, costumeConfig = new CostumeConfig() }] }],
        };
        PrefsSave.Level = 0;
        var spawn = Queue.InitListCharacter(Run.Token);
        Assert.True(Fx.Host.StepUntil(() => spawn.IsCompleted, 600, Frame));
        Queue.SetCharacterChecking(0);
        var guest = Queue.characterCurrentChecking!;
        Assert.True(Fx.Host.StepUntil(() => guest.isChecking, 2000, Frame));
        StepFor(0.5f);
        return guest;
    }

    public void StepFor(float seconds) => Fx.Host.StepFrames((int)MathF.Round(seconds / Frame), Frame);

    /// <summary>Steps until the task ends (at most <paramref name="limit"/> s) and returns the seconds it took.</summary>
    public float StepUntilDone(Task task, float limit = 20f)
    {
        var start = Time.time;
        Assert.True(Fx.Host.StepUntil(() => task.IsCompleted, (int)(limit / Frame), Frame), "still running after " + limit + " s");
        return Time.time - start;
    }
}
