/*
 * Tests DataManager on small hand-made data, so the expected results don't depend on the shipped
 * content. Manager builds the component with a few levels, and each test fills in just the lists
 * it needs before calling a lookup. Saved values go through the static PrefsSave, changes in money
 * through EventDispatcher, and complaints through the fixture's log, which the tests read back.
 * Lookups that choose at random are drawn many times through Picks and compared as a set of
 * possible answers.
 */
using Nightdoor.Engine.UI;
using Observer;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Data;

[Collection(WorldCollection.Name)]
public sealed class DataManagerTests : IDisposable
{
    readonly GameFixture fx = new();

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// Only the level list is filled, with rewards of 100, 200, 300 and so on; a test that needs
    /// lines, costumes or pictures sets them itself. The component's start-up doesn't run until the
    /// host is stepped, so most tests see the manager before it.
    /// </summary>
    static DataManager Manager(int levelCount = 3)
    {
        var data = new GameObject("DataManager").AddComponent<DataManager>();
        data.DataLevel = new DataLevel { level = [.. Enumerable.Range(0, levelCount).Select(i => new Level { rewardCompleteLevel = 100 * (i + 1) })] };
        return data;
    }

    bool LoggedWarning(string part) => fx.Log.Messages(LogLevel.Warning).Any(m => m.Contains(part, StringComparison.Ordinal));

    /// <summary>
    /// With three levels, 0 to 2 are stored as they are. A value equal to the count is the normal
    /// step past the last level and goes back to 0 without a word. Anything further out, or
    /// negative, also stores 0 but logs a warning.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0, false)]
    [InlineData(3, 2, 2, false)]
    [InlineData(3, 3, 0, false)]
    [InlineData(3, 4, 0, true)]
    [InlineData(3, -1, 0, true)]
    [InlineData(1, 1, 0, false)]
    public void TheLevelSetterStartsAgainAfterTheLastLevel(int levelCount, int value, int stored, bool logged)
    {
        var data = Manager(levelCount);
        // Starting from 1, which no row expects to be stored, proves that the setter wrote the
        // result even when that is 0.
        PrefsSave.Level = 1;
        data.GetIndexLevelCurrent = value;
        Assert.Equal(stored, PrefsSave.Level);
        Assert.Equal(logged, LoggedWarning("Level " + value + " is outside"));
    }

    [Fact]
    public void AStaleSavedLevelPlaysTheFirstLevelAndSaysSo()
    {
        var data = Manager(3);
        PrefsSave.Level = 7;
        Assert.Equal(0, data.GetIndexLevelCurrent);
        Assert.Same(data.DataLevel.level[0], data.GetLevelCurrent());
        Assert.True(LoggedWarning("saved level 7 is outside the 3 levels"));
        // Reading falls back to level 0 but doesn't repair the save: the stale 7 stays until
        // something writes a new level.
        Assert.Equal(7, PrefsSave.Level);

        PrefsSave.Level = 1;
        Assert.Same(data.DataLevel.level[1], data.GetLevelCurrent());
        // The test level replaces only what GetLevelCurrent returns. The index still comes from
        // the save, so the two can differ while the switch is on.
        data.isTestlevel = true;
        data.levelTest = 2;
        Assert.Same(data.DataLevel.level[2], data.GetLevelCurrent());
        Assert.Equal(1, data.GetIndexLevelCurrent);
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 1, false)]
    [InlineData(1, 0, false)]
    public void TheTutorialIsOpenOnlyOnTheFirstLevelWithItsFlagAtZero(int level, int tutorial, bool open)
    {
        var data = Manager(3);
        PrefsSave.Level = level;
        PrefsSave.Tutorial = tutorial;
        Assert.Equal(open, data.IsTutorial);
    }

    /// <summary>
    /// Each index has its own voice, and the female number is 5 below the male one: 71 and 66, 70
    /// and 65. FatBase shares the male voices. An index outside 0 to 4, on either side, gets the
    /// voice of index 4, as -1 and 7 show.
    /// </summary>
    [Theory]
    [InlineData(0, Gender.Male, 71)]
    [InlineData(1, Gender.Male, 70)]
    [InlineData(2, Gender.Male, 73)]
    [InlineData(3, Gender.Male, 69)]
    [InlineData(4, Gender.Male, 72)]
    [InlineData(-1, Gender.Male, 72)]
    [InlineData(0, Gender.Female, 66)]
    [InlineData(1, Gender.Female, 65)]
    [InlineData(2, Gender.Female, 68)]
    [InlineData(3, Gender.Female, 64)]
    [InlineData(7, Gender.Female, 67)]
    [InlineData(3, Gender.FatBase, 69)]
    [InlineData(4, Gender.FatBase, 72)]
    public void CompletionVoicesByIndexAndGender(int index, Gender gender, int sound) =>
        Assert.Equal(sound, Manager().IndexSoundComplete(index, gender));

    [Fact]
    public void ChangeMoneySavesTheSumAndPostsTheChange()
    {
        var posted = new List<object?>();
        // The listener has to be registered before the change, or the event would be missed.
        EventDispatcher.Instance.RegisterListener(EventID.OnChangeMoney, posted.Add);
        Assert.Equal(50f, PrefsSave.Money);

        Manager().ChangeMoney(-30f);

        Assert.Equal(20f, PrefsSave.Money);
        // The event carries the difference, -30, and not the new total of 20. It is posted exactly
        // once and as a float, so a listener that casts to another number type would fail.
        Assert.Equal(-30f, Assert.IsType<float>(Assert.Single(posted)));
    }

    [Fact]
    public void ASpecialGuestMaySayAnOrdinaryLineButNeverAnotherKindsLine()
    {
        var data = Manager();
        data.DataConversation.guestIncoming =
        [
            new() { Content = "n1", TypeGuest = TypeGuest.Normal },
            new() { Content = "b1", TypeGuest = TypeGuest.Bribe },
            new() { Content = "n2", TypeGuest = TypeGuest.Normal },
            new() { Content = "k1", TypeGuest = TypeGuest.KidNapper },
        ];
        // The seed makes the draws repeatable. Picks then collects the distinct answers, so the
        // expected arrays are the whole pool a line may come from.
        Random.InitState(11);
        Assert.Equal(["b1", "n1", "n2"], Picks(() => data.GetConversionGuestIncoming(TypeGuest.Bribe)?.Content));
        Assert.Equal(["n1", "n2"], Picks(() => data.GetConversionGuestIncoming(TypeGuest.Normal)?.Content));
        // No line here belongs to Predator, so the pool shrinks to the ordinary lines and doesn't
        // borrow from the other special guests.
        Assert.Equal(["n1", "n2"], Picks(() => data.GetConversionGuestIncoming(TypeGuest.Predator)?.Content));

        // With nothing but another kind's line left, the answer is null, and callers have to
        // handle that.
        data.DataConversation.guestIncoming = [new() { Content = "k1", TypeGuest = TypeGuest.KidNapper }];
        Assert.Null(data.GetConversionGuestIncoming(TypeGuest.Normal));
    }

    [Fact]
    public void AClosingLineIsPickedOnlyFromBandsThatReachTheCompletion()
    {
        var data = Manager();
        data.DataConversation.conversionCompleteGuest =
        [
            new() { PercentComplete = 0.3f, Content = "0.3" },
            new() { PercentComplete = 0.5f, Content = "0.5" },
            new() { PercentComplete = 1f, Content = "1" },
        ];
        Random.InitState(5);
        // PercentComplete is the highest completion a line is meant for, and the limit itself
        // counts: 0.5 admits the bands 0.5 and 1 but not 0.3. Above the highest band no line is
        // left and the result is null.
        Assert.Equal(["0.5", "1"], Picks(() => data.GetConversionCompleteGuest(0.5f)?.Content));
        Assert.Equal(["1"], Picks(() => data.GetConversionCompleteGuest(1f)?.Content));
        Assert.Null(data.GetConversionCompleteGuest(1.01f));
    }

    [Fact]
    public void AStepLineFitsTheStepAndFallsBackOnTheKind()
    {
        var data = Manager();
        data.DataConversation.inGameplayGuestNormal =
        [
            new() { TypeGameplay = TypeGameplay.AcneTreatment, StatusGameplay = StatusGameplay.Step1, Content = "needle", IdBonus = 21 },
            new() { TypeGameplay = TypeGameplay.AcneTreatment, StatusGameplay = StatusGameplay.Step2, Content = "cream", IdBonus = 22 },
            new() { TypeGameplay = TypeGameplay.BrushTeeth, StatusGameplay = StatusGameplay.Step1, Content = "hammer", IdBonus = 31 },
        ];
        Random.InitState(2);
        Assert.Equal(["cream"], Picks(() => data.GetConversionStepGameplay(TypeGameplay.AcneTreatment, StatusGameplay.Step2)?.Content));
        // No line exists for Step3, so the pool widens to all the lines of the same kind. It never
        // widens to another kind: TakeAShower has no lines and gives null.
        Assert.Equal(["cream", "needle"], Picks(() => data.GetConversionStepGameplay(TypeGameplay.AcneTreatment, StatusGameplay.Step3)?.Content));
        Assert.Equal(31, data.GetConversionStepGameplay(TypeGameplay.BrushTeeth, StatusGameplay.Step1)?.IdBonus);
        Assert.Null(data.GetConversionStepGameplay(TypeGameplay.TakeAShower, StatusGameplay.Step1));
        Assert.Null(data.GetConversionStepGameplay(TypeGameplay.None, StatusGameplay.None));
    }

    [Fact]
    public void SpecialGuestAndEventLinesMatchTheirKind()
    {
        var data = Manager();
        data.DataConversation.inGameplayGuestSpecial =
        [
            new() { TypeGuest = TypeGuest.Bribe, Content = "envelope" },
            new() { TypeGuest = TypeGuest.Terrorism, Content = "tick" },
        ];
        data.DataConversation.conversionSpecialEvent = [new() { TypeEvent = EnumRewardEventSpecial.Santa, Content = "ho" }];
        Random.InitState(9);
        Assert.Equal(["tick"], Picks(() => data.GetConversionStepGameplaySpecialGuest(TypeGuest.Terrorism)?.Content));
        // Unlike the incoming lines, these have no ordinary line to fall back on, so a kind
        // without its own line gives null.
        Assert.Null(data.GetConversionStepGameplaySpecialGuest(TypeGuest.Predator));
        Assert.Equal("ho", data.GetConversionSpecialEvent(EnumRewardEventSpecial.Santa)?.Content);
        Assert.Null(data.GetConversionSpecialEvent(EnumRewardEventSpecial.None));
    }

    [Fact]
    public void AcneTemplatesAndCompletionPicturesAreClampedToTheirLists()
    {
        var data = Manager();
        data.acnes = [new GameObject("light"), new GameObject("mid"), new GameObject("dark")];
        data.textCompleteTask = [Sprite.Paint("weak", 1, 1, (_, _) => Color.white), Sprite.Paint("perfect", 1, 1, (_, _) => Color.white)];
        // An index below the list gives the first entry and one beyond it the last, so -2 becomes
        // 0 and 9 becomes 2.
        Assert.Same(data.acnes[0], data.GetAcnesObject(-2));
        Assert.Same(data.acnes[1], data.GetAcnesObject(1));
        Assert.Same(data.acnes[2], data.GetAcnesObject(9));
        Assert.Same(data.textCompleteTask[0], data.GetTextComplete(-1));
        Assert.Same(data.textCompleteTask[1], data.GetTextComplete(4));
    }

    [Fact]
    public void EmptyListsLogAndGiveNothing()
    {
        var data = Manager();
        Assert.Null(data.GetAcnesObject(0));
        Assert.Null(data.GetTextComplete(0));
        Assert.Equal("", data.GetName());
        // Each of the three calls above logs one error, and none of them throws. GetName differs
        // from the other two in returning an empty string instead of null.
        Assert.Equal(3, fx.Log.Messages(LogLevel.Error).Count(m => m.StartsWith("[Sample][DataManager]There are no", StringComparison.Ordinal)));

        data.fakename.fakeName = [new() { Country = "Norway", Name = "Sven" }, new() { Country = "Italy", Name = "Lucia" }];
        Random.InitState(4);
        Assert.Equal(["Lucia", "Sven"], Picks(() => data.GetName()));
    }

    [Fact]
    public void ACostumeIsFoundByItsExactKeyOrComesBackEmpty()
    {
        var data = Manager();
        data.specialDataGuest.specialIdCostumer =
        [
            new() { key = "Bribe", nameSpecial = "first", idHair = 3, gender = Gender.FatBase },
            new() { key = "Dravik", nameSpecial = "dj" },
            new() { key = "Bribe", nameSpecial = "second", idHair = 9 },
        ];
        // Two rows share the key, and the first in list order wins.
        Assert.Equal("first", data.GetSpecialCustomer("Bribe").nameSpecial);
        // Keys are compared with case, so "bribe" finds nothing. The result is an empty costume
        // and not null, so a caller tells a miss by its null key; idHair 0 and Gender.Male could
        // also belong to a real one.
        var none = data.GetSpecialCustomer("bribe");
        Assert.Null(none.key);
        Assert.Null(none.nameSpecial);
        Assert.Equal(0, none.idHair);
        Assert.Equal(Gender.Male, none.gender);
    }

    [Fact]
    public void StartingUnlocksTheFirstSkinOfEachGender()
    {
        var data = Manager();
        data.shopMain = new DataShopMain
        {
            shopSkinMales = [new() { key = "m0" }, new() { key = "m1", type = TypeItemShopMain.Coin }],
            shopSkinFeMales = [new() { key = "f0" }],
        };
        // The skin is still locked here, which shows that the unlocking happens in the host's step
        // and not when the component is added. The shop data must therefore be set before that
        // step.
        Assert.False(PrefsSave.IsUnlockItemShop("m0"));
        fx.Host.Step();
        Assert.True(PrefsSave.IsUnlockItemShop("m0"));
        Assert.True(PrefsSave.IsUnlockItemShop("f0"));
        Assert.False(PrefsSave.IsUnlockItemShop("m1"));
    }

    [Fact]
    public void NightSwitchesTheSkyColourTheNightLightAndTheSpot()
    {
        var data = Manager();
        data.colorDay = Color.FromRgb(0xAABBCC);
        data.colorNight = Color.FromRgb(0x112233);
        data.lightDay = new GameObject("day");
        data.lightNight = new GameObject("night");
        data.spotLight = new GameObject("spot");

        // True means night: the day light goes off while the night light and the spot go on, and
        // the ambient sky takes the night colour. Switching back afterwards proves that both
        // directions set all three objects.
        data.SetColorDayOrNight(true);
        Assert.Equal(data.colorNight, RenderSettings.ambientSkyColor);
        Assert.Equal((false, true, true), (data.lightDay.activeSelf, data.lightNight.activeSelf, data.spotLight.activeSelf));

        data.SetColorDayOrNight(false);
        Assert.Equal(data.colorDay, RenderSettings.ambientSkyColor);
        Assert.Equal((true, false, false), (data.lightDay.activeSelf, data.lightNight.activeSelf, data.spotLight.activeSelf));
    }

    /// <summary>Every distinct answer of 200 draws, sorted; "(none)" stands for no line.</summary>
    static string[] Picks(Func<string?> pick) =>
        [.. Enumerable.Range(0, 200).Select(_ => pick() ?? "(none)").Distinct().Order(StringComparer.Ordinal)];
}
