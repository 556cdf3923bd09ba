/*
 * Checks the time window that UseItemAds opens on an ItemAction, by stepping the host in fixed
 * frames and reading IsCanUse and timeUseAds. The window follows game time, so a stopped clock
 * keeps it open.
 */
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Tools;

[Collection(WorldCollection.Name)]
public sealed class ItemActionTests : IDisposable
{
    // Exact in binary, so whole seconds land on frame boundaries.
    const float Frame = 1f / 8f;

    readonly GameFixture fx = new();

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// The cast drops any part frame, so pass multiples of 0.125: 28.875 gives 231 frames.
    /// </summary>
    void Run(float seconds) => fx.Host.StepFrames((int)(seconds / Frame), Frame);

    [Fact]
    public void AfterTheAdTheToolIsUsableFor29SecondsOfGameTimeAndCanBeUnlockedAgain()
    {
        var tool = new ItemAction { nameItem = "Laser", typeItemView = TypeItemView.ItemAds };
        Assert.False(tool.IsCanUse);

        tool.UseItemAds();
        Assert.True(tool.IsCanUse);
        Assert.Equal(29f, tool.timeUseAds);

        Run(28.875f);
        Assert.True(tool.IsCanUse);
        // Goes from 28.875 to 29.125, across the end at 29.
        Run(0.25f);
        Assert.False(tool.IsCanUse);
        Assert.Equal(30f, tool.timeUseAds);

        // The timer ended with the window: the counter stays locked.
        Run(3f);
        Assert.Equal(30f, tool.timeUseAds);

        tool.UseItemAds();
        // The second unlock starts again from 29, and ten seconds leave 19.
        Run(10f);
        Assert.True(tool.IsCanUse);
        Assert.Equal(19f, tool.timeUseAds);
    }

    [Fact]
    public void TheWindowRunsOnScaledTime()
    {
        var tool = new ItemAction();
        tool.UseItemAds();

        Time.timeScale = 0f;
        Run(40f);
        var usable = tool.IsCanUse;
        // Restored before the assertion, so a failure cannot leave the clock stopped.
        Time.timeScale = 1f;

        Assert.True(usable);
    }
}
