namespace vatoro.quay.brivane
{
    /// <summary>
    /// What the HUD needs of the guest at the check spot: the step its set-up of a defect kind has reached (the teeth hint
    /// shows only at the first step). The guest queue points this at its guest under check; until it does, nobody is being
    /// checked and the answer is null.
    /// </summary>
    public static class GuestUnderCheckStep
    {
        public static Func<TypeGameplay, StatusGameplay?> progressGameplay { get; set; } = NoGuest;

        /// <summary>Back to nobody being checked.</summary>
        public static void Clear() => progressGameplay = NoGuest;

        static StatusGameplay? NoGuest(TypeGameplay kind) => null;
    }
}
