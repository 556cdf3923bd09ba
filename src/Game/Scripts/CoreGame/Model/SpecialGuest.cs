namespace vatoro.quay.brivane
{
    /// <summary>A special guest's scene pieces, held by the special-guest controller.</summary>
    [Serializable]
    public class SpecialGuest
    {
        public TypeGuest type;
        /// <summary>The prop the guest uses: the bribe, the victim, the bomb.</summary>
        public GameObject? templateItemUse;
        /// <summary>Given to the guest's animator when its skin is set (only the kidnapper's is read).</summary>
        public RuntimeAnimatorController? animatorController;
    }
}
