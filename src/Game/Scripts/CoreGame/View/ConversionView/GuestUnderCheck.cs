namespace vatoro.quay.brivane
{
    /// <summary>
    /// What the speech popups need of the guest at the check spot: its kind (the danger mode) and its animator (the talking).
    /// The guest queue points these at its guest under check; until it does, nobody is being checked.
    /// </summary>
    public static class GuestUnderCheck
    {
        public static Func<TypeGuest?> typeGuest { get; set; } = NoGuest;
        public static Func<Animator?> animator { get; set; } = NoAnimator;

        /// <summary>The guest says its arrival line: one of five talking animations, when somebody is being checked.</summary>
        public static void Talk()
        {
            var anim = animator();
            if (anim is null) return;
            anim.SetFloat("ConversionIncomeIndex", Random.Range(0, 5));
            anim.SetTrigger("ConversionIncome");
        }

        /// <summary>Back to nobody being checked.</summary>
        public static void Clear()
        {
            typeGuest = NoGuest;
            animator = NoAnimator;
        }

        static TypeGuest? NoGuest() => null;

        static Animator? NoAnimator() => null;
    }
}
