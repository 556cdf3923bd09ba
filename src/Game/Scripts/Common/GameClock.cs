namespace vatoro.quay.brivane
{
    /// <summary>Calendar time, for the few helpers that measure time across runs. Frame timing comes from Time, never from here.</summary>
    public static class GameClock
    {
        /// <summary>Pins the clock (tests); null reads the system clock.</summary>
        public static DateTime? FixedUtcNow { get; set; }

        public static DateTime UtcNow => FixedUtcNow ?? SystemUtcNow();

        static DateTime SystemUtcNow()
        {
#pragma warning disable RS0030 // The one wall-clock read of the game: time spent away from the game is calendar time, which the engine clock does not know.
            return DateTime.UtcNow;
#pragma warning restore RS0030
        }
    }
}
