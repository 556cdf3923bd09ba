namespace vatoro.quay.brivane
{
    /// <summary>
    /// The animator controller a special guest's kind swaps in (the kidnapper's). The special-guest actions point this at
    /// their own lookup; until they do, every kind keeps the body's controller.
    /// </summary>
    public static class SpecialGuestAnimators
    {
        public static Func<TypeGuest, RuntimeAnimatorController?> controllerFor { get; set; } = None;

        public static void Clear() => controllerFor = None;

        static RuntimeAnimatorController? None(TypeGuest type) => null;
    }
}
