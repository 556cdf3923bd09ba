namespace vatoro.quay.brivane
{
    /// <summary>
    /// What the item bar's idle hint needs of the guest at the check spot: its set-up for a defect kind. The guest queue
    /// points this at its guest under check; until it does, nobody is being checked and the answer is null.
    /// </summary>
    public static class GuestUnderCheckSetUp
    {
        public static Func<TypeGameplay, BaseInvalidSetUp?> setUpOf { get; set; } = NoGuest;

        /// <summary>Back to nobody being checked.</summary>
        public static void Clear() => setUpOf = NoGuest;

        static BaseInvalidSetUp? NoGuest(TypeGameplay kind) => null;
    }
}
