namespace vatoro.quay.brivane
{
    /// <summary>The effect ids: indexes into <see cref="EffectManager.listFx"/>. Ids 0 and 5 to 9 are unused slots.</summary>
    public static class FxId
    {
        /// <summary>Slots in the list: the game spawns ids up to 14.</summary>
        public const int Count = 15;

        /// <summary>An acne bursts into a bruise; off after 2 s.</summary>
        public const int AcneBruise = 1;
        /// <summary>Cream on an acne; held by the acne.</summary>
        public const int AcneCream = 2;
        /// <summary>A tooth knocked out; off after 2 s.</summary>
        public const int ToothOut = 3;
        /// <summary>A punch lands; off after 3 s.</summary>
        public const int Punch = 4;
        /// <summary>A guest is finished, 0.5 above the guest; off after 5 s.</summary>
        public const int GuestFinished = 10;
        /// <summary>Dirt smell at a guest with the shower defect; off after 5 s.</summary>
        public const int DirtSmell = 11;
        /// <summary>Bad-breath smell at a guest with the teeth defect; off after 5 s.</summary>
        public const int BadBreath = 12;
        /// <summary>The arrest explosion at (0, 5.38, 0); off after 3 s.</summary>
        public const int Explosion = 13;
        /// <summary>The soap's bubble (the soap tool's <c>idBuble</c>); held by the bubble.</summary>
        public const int SoapBubble = 14;

        /// <summary>The ids the game spawns, so a missing template is reported when the manager wakes.</summary>
        public static readonly int[] InUse = [AcneBruise, AcneCream, ToothOut, Punch, GuestFinished, DirtSmell, BadBreath, Explosion, SoapBubble];
    }
}
