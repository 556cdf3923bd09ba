/*
 * Pins the texts and numbers that CurrencyManager makes from amounts, durations and dates. Most
 * cases are tables of input and expected output, chosen at the points where a unit, a rounding or
 * a limit changes. Two outside influences are controlled: CultureScope swaps the current culture,
 * and GameClock.FixedUtcNow replaces the present time.
 */
using System.Globalization;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Data;

[Collection(WorldCollection.Name)]
public sealed class CurrencyManagerTests : IDisposable
{
    readonly GameFixture fx = new();

    public void Dispose()
    {
        // The fixed time is static and would leak into later tests, so it is cleared whether the
        // test passed or failed.
        GameClock.FixedUtcNow = null;
        fx.Dispose();
    }

    /// <summary>
    /// The suffix is chosen before rounding, so 999999 becomes 1000K and not 1M. Below 100 units
    /// one decimal is kept, from 100 on none, and ties go to the even digit: 12.25 gives 12,2 while
    /// 101.5 gives 102. From 1e15 the suffixes are letter pairs in steps of a thousand, so az, the
    /// 26th, stands for 1e90.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1500, "1,5K")]
    [InlineData(12250, "12,2K")]
    [InlineData(100500, "100K")]
    [InlineData(101500, "102K")]
    [InlineData(999999, "1000K")]
    [InlineData(1000000, "1M")]
    [InlineData(2500000000, "2,5B")]
    [InlineData(99960, "100K")]
    [InlineData(1.25e12, "1,2T")]
    [InlineData(4.2e15, "4,2aa")]
    [InlineData(7e90, "7az")]
    [InlineData(0.5, "0")]
    [InlineData(1.5, "2")]
    [InlineData(2.5, "2")]
    [InlineData(3.5, "4")]
    [InlineData(-1234.5, "-1234")]
    [InlineData(-0.4, "0")]
    public void ConvertAbbreviatesTheSameInEveryCulture(double input, string expected)
    {
        foreach (var culture in new[] { CultureInfo.InvariantCulture, CultureScope.CommaDecimal })
        {
            using var scope = new CultureScope(culture);
            Assert.Equal(expected, CurrencyManager.Convert(input));
        }
    }

    [Fact]
    public void ConvertPastTheLastSuffixWritesTheUnroundedValueAndLogsIt()
    {
        using var scope = new CultureScope(CultureScope.CommaDecimal);
        var text = CurrencyManager.Convert(1234.5e90);
        // The value is 1234.5 times the last unit, 1e90. Only the start is compared because an
        // unrounded double may carry further digits.
        Assert.StartsWith("1234,5", text);
        Assert.DoesNotContain(".", text);
        Assert.Contains("offline: " + text, fx.Log.Messages(LogLevel.Info));
    }

    /// <summary>
    /// ConvertTime shows the two largest units and drops the rest, so 3661 loses its last second. A
    /// zero second unit leaves a trailing space. ConvertTime2 adds hours and days only once they
    /// are reached.
    /// </summary>
    [Theory]
    [InlineData(0, "0s", "00:00")]
    [InlineData(59, "59s", "00:59")]
    [InlineData(60, "1m ", "01:00")]
    [InlineData(61, "1m 1s", "01:01")]
    [InlineData(3599, "59m 59s", "59:59")]
    [InlineData(3600, "1h ", "01:00:00")]
    [InlineData(3661, "1h 1m", "01:01:01")]
    [InlineData(86400, "1d ", "01:00:00:00")]
    [InlineData(90061, "1d 1h", "01:01:01:01")]
    public void TimeTextsSplitDaysHoursMinutesAndSeconds(int seconds, string time, string clock)
    {
        Assert.Equal(time, CurrencyManager.ConvertTime(seconds));
        Assert.Equal(clock, CurrencyManager.ConvertTime2(seconds));
    }

    /// <summary>
    /// Against 10:03:00 the first two rows lie 90.5 and 91.5 seconds back and round to the even 90
    /// and 92. The third is 10:01:30 in UTC. The span since 1900 exceeds an int and is capped.
    /// </summary>
    [Theory]
    [InlineData("2024-05-01T10:01:29.5Z", 90)]
    [InlineData("2024-05-01T10:01:28.5Z", 92)]
    [InlineData("2024-05-01T12:01:30+02:00", 90)]
    [InlineData("1900-01-01T00:00:00Z", int.MaxValue)]
    public void OfflineCountsWholeSecondsToNowTiesToEven(string then, int expected)
    {
        GameClock.FixedUtcNow = new DateTime(2024, 5, 1, 10, 3, 0, DateTimeKind.Utc);
        Assert.Equal(expected, CurrencyManager.Offline(then));
    }

    [Fact]
    public void OfflineOfNothingOrAnUnreadableDateIsZero()
    {
        GameClock.FixedUtcNow = new DateTime(2024, 5, 1, 10, 0, 0, DateTimeKind.Utc);
        Assert.Equal(0, CurrencyManager.Offline(""));
        // This must be checked between the two calls: empty text is silent, and only unreadable
        // text logs a warning.
        Assert.Empty(fx.Log.Messages(LogLevel.Warning));
        Assert.Equal(0, CurrencyManager.Offline("last Tuesday-ish"));
        Assert.Contains(fx.Log.Messages(LogLevel.Warning), m => m.Contains("last Tuesday-ish", StringComparison.Ordinal));
    }

    /// <summary>
    /// The expected steps are a tenth of the smaller amount, raised to 1 if that falls below it, as
    /// with 5000 and 8. A zero on either side gives 0.
    /// </summary>
    [Theory]
    [InlineData(5, 100, 1)]
    [InlineData(50, 100, 5)]
    [InlineData(500, 1000, 50)]
    [InlineData(5000, 10000, 500)]
    [InlineData(5000, 8, 1)]
    [InlineData(30, 0, 0)]
    [InlineData(0, 100, 0)]
    public void ReduceMoneyStepsByTheSmallerAmount(double reduce, double total, float step) =>
        Assert.Equal(step, CurrencyManager.ReduceMoney(reduce, total));
}
