using System.Globalization;

namespace vatoro.quay.brivane
{
    /// <summary>Short money texts for the flying money icons, and time texts.</summary>
    public class CurrencyManager : Behaviour
    {
        /// <summary>Entry i stands for 1000 to the power i + 1.</summary>
        public static readonly string[] format =
        [
            "K", "M", "B", "T",
            "aa", "ab", "ac", "ad", "ae", "af", "ag", "ah", "ai", "aj", "ak", "al", "am",
            "an", "ao", "ap", "aq", "ar", "as", "at", "au", "av", "aw", "ax", "ay", "az",
        ];

        protected override void Start()
        {
        }

        /// <summary>
        /// 1500 → "1,5K", 101500 → "102K": one decimal below 100 of the unit, none above, ties to even, with a comma.
        /// Formatted in the invariant culture first, so the text is the same on every device.
        /// </summary>
        public static string Convert(double input)
        {
            if (input < 1000) return Text(Math.Round(input, MidpointRounding.ToEven));

            var a = input;
            for (var i = 0; i < format.Length; i++)
            {
                a = input / Math.Pow(1000, i + 1);
                if (a >= 1000) continue;
                var rounded = Math.Round(a, a < 100 ? 1 : 0, MidpointRounding.ToEven);
                return (Text(rounded) + format[i]).Replace(".", ",", StringComparison.Ordinal);
            }
            var text = Text(a).Replace(".", ",", StringComparison.Ordinal);
            Debug.Log("offline: " + text);
            return text;
        }

        /// <summary>"1d 2h", "3h 5m", "4m 10s", "9s"; a zero second part is left out.</summary>
        public static string ConvertTime(int second)
        {
            var days = second / 86400;
            var hours = second % 86400 / 3600;
            var minutes = second % 3600 / 60;
            var seconds = second % 60;
            if (days > 0) return days + "d " + (hours > 0 ? hours + "h" : "");
            if (hours > 0) return hours + "h " + (minutes > 0 ? minutes + "m" : "");
            if (minutes > 0) return minutes + "m " + (seconds > 0 ? seconds + "s" : "");
            return seconds + "s";
        }

        /// <summary>"mm:ss" under an hour, "hh:mm:ss" under a day, else "dd:hh:mm:ss".</summary>
        public static string ConvertTime2(int second)
        {
            var days = second / 86400;
            var hours = second % 86400 / 3600;
            var minutes = second % 3600 / 60;
            var seconds = second % 60;
            var invariant = CultureInfo.InvariantCulture;
            if (second < 3600) return string.Format(invariant, "{0:D2}:{1:D2}", minutes, seconds);
            if (second < 86400) return string.Format(invariant, "{0:D2}:{1:D2}:{2:D2}", hours, minutes, seconds);
            return string.Format(invariant, "{0:D2}:{1:D2}:{2:D2}:{3:D2}", days, hours, minutes, seconds);
        }

        /// <summary>Whole seconds from the given date to now, ties to even; 0 for an empty or unreadable date.</summary>
        public static int Offline(string dateTime)
        {
            if (string.IsNullOrEmpty(dateTime)) return 0;
            const DateTimeStyles styles = DateTimeStyles.AssumeLocal | DateTimeStyles.AdjustToUniversal;
            if (!DateTime.TryParse(dateTime, CultureInfo.InvariantCulture, styles, out var then)
                && !DateTime.TryParse(dateTime, CultureInfo.CurrentCulture, styles, out then))
            {
                DebugBrivane.Warning(nameof(CurrencyManager), "Cannot read the date \"" + dateTime + "\"; counting 0 seconds offline");
                return 0;
            }
            var seconds = Math.Round((GameClock.UtcNow - then).TotalSeconds, MidpointRounding.ToEven);
            // Decades away do not fit an int; the cast alone would wrap to a negative time.
            return (int)Math.Clamp(seconds, int.MinValue, int.MaxValue);
        }

        /// <summary>The step of a money count-down, from the smaller of the two amounts; 0 when that is 0 or less.</summary>
        public static float ReduceMoney(double moneyReduce, double totalMoney)
        {
            var money = moneyReduce <= totalMoney ? moneyReduce : totalMoney;
            if (money <= 0) return 0;
            if (money <= 10) return 1;
            if (money <= 100) return 5;
            if (money <= 1000) return 50;
            return 500;
        }

        // A rounded -0.4 is -0, which .NET writes "-0"; adding 0 makes it plain 0.
        static string Text(double value) => (value + 0.0).ToString(CultureInfo.InvariantCulture);
    }
}
