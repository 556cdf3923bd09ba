/*
 * Checks that PrefsSave reads the expected defaults, writes under the expected Prefs keys and
 * gives its values back after a restart. Most steps use the typed PrefsSave members; Prefs is used
 * directly where a test must plant a raw stored value or look at the exact key. xUnit builds a new
 * instance of the class for each test, so each one starts from its own GameFixture.
 */
using Nightdoor.Engine.Hosting;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Data;

[Collection(WorldCollection.Name)]
public sealed class PrefsSaveTests : IDisposable
{
    readonly GameFixture fx = new();

    public void Dispose() => fx.Dispose();

    [Fact]
    public void AFreshInstallReadsEveryDefault()
    {
        Assert.Equal(0, PrefsSave.Level);
        Assert.Equal(50f, PrefsSave.Money);
        Assert.Equal("", PrefsSave.MainPlayerKey);
        Assert.Equal(-1, PrefsSave.MainPlayerGender);
        Assert.Equal(-1, PrefsSave.MainPlayer);
        Assert.Equal(1f, PrefsSave.Music);
        Assert.Equal(1f, PrefsSave.Sound);
        Assert.Equal(1f, PrefsSave.Vibration);
        Assert.Equal(1, PrefsSave.Tutorial);
        Assert.Equal(0, PrefsSave.CheatGame);
        Assert.False(PrefsSave.IsUnlockItemShop("male_classic"));
    }

    [Fact]
    public void EverySettingSurvivesARestartOnTheSameDataDirectory()
    {
        PrefsSave.Level = 7;
        PrefsSave.Money = 1234.5f;
        PrefsSave.MainPlayerKey = "female_neon";
        PrefsSave.MainPlayerGender = 1;
        PrefsSave.MainPlayer = 3;
        PrefsSave.Music = 0f;
        PrefsSave.Sound = 0.5f;
        PrefsSave.Vibration = 0f;
        PrefsSave.Tutorial = 0;
        PrefsSave.CheatGame = 1;
        PrefsSave.UnlockItemShop("female_neon");
        // The save is requested while the first host still exists. The second host shares only the
        // data directory with it, so the reads below depend on what was written there.
        Prefs.Save();
        fx.Host.Dispose();

        using var again = new HeadlessHost(new HostOptions { DataDirectory = fx.DataDirectory, LogToStderr = false, LogToFile = false });
        Assert.Equal(7, PrefsSave.Level);
        Assert.Equal(1234.5f, PrefsSave.Money);
        Assert.Equal("female_neon", PrefsSave.MainPlayerKey);
        Assert.Equal(1, PrefsSave.MainPlayerGender);
        Assert.Equal(3, PrefsSave.MainPlayer);
        Assert.Equal(0f, PrefsSave.Music);
        Assert.Equal(0.5f, PrefsSave.Sound);
        Assert.Equal(0f, PrefsSave.Vibration);
        Assert.Equal(0, PrefsSave.Tutorial);
        Assert.Equal(1, PrefsSave.CheatGame);
        Assert.True(PrefsSave.IsUnlockItemShop("female_neon"));
        // A skin that was never unlocked still reads false, which shows the flag is kept per skin.
        Assert.False(PrefsSave.IsUnlockItemShop("female_rock"));
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void ASkinIsUnlockedOnlyByTheValueOne(int stored, bool unlocked)
    {
        // Writing the raw key allows values other than 1. A stored 2 must read as locked, so a
        // nonzero test would not do.
        Prefs.SetInt("UnlockItemShopmale_tux", stored);
        Assert.Equal(unlocked, PrefsSave.IsUnlockItemShop("male_tux"));
    }

    [Fact]
    public void TheSkinKeyIsAppendedWithoutASeparator()
    {
        // The skin key follows the prefix directly, so male_tux is stored as
        // UnlockItemShopmale_tux. Adding a separator would leave unlocks saved under the old keys
        // unread.
        PrefsSave.UnlockItemShop("male_tux");
        PrefsSave.UnlockItemShop("");
        Assert.Equal(1, Prefs.GetInt("UnlockItemShopmale_tux"));
        Assert.Equal(1, Prefs.GetInt("UnlockItemShop"));
        Assert.True(PrefsSave.IsUnlockItemShop(""));
    }

    [Theory]
    [InlineData(-1, -1)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, -1)]
    [InlineData(-7, -1)]
    public void ASavedGenderOtherThanMaleOrFemaleReadsAsNotChosen(int stored, int read)
    {
        // Stored 0 and 1 come back as they are, while 2 and -7 come back as -1, the same value a
        // fresh install reads.
        Prefs.SetInt("MainPlayerGender", stored);
        Assert.Equal(read, PrefsSave.MainPlayerGender);
    }
}
