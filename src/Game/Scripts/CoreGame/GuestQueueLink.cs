namespace vatoro.quay.brivane
{
    /// <summary>
    /// What the tools and the defect set-ups need of the guest queue: the guest under check and the count of solved
    /// defects that the result reads. The queue points these at itself; until it does, nobody is checked and nothing is counted.
    /// </summary>
    public static class GuestQueueLink
    {
        public static Func<ICharacterChecking?> characterCurrentChecking { get; set; } = NoGuest;
        /// <summary>One more defect solved (the queue's totalErrorResolve).</summary>
        public static Action addErrorResolve { get; set; } = NoCount;

        /// <summary>Back to no queue.</summary>
        public static void Clear()
        {
            characterCurrentChecking = NoGuest;
            addErrorResolve = NoCount;
        }

        static ICharacterChecking? NoGuest() => null;

        static void NoCount() { }
    }
}
