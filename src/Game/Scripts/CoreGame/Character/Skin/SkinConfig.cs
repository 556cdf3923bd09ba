namespace vatoro.quay.brivane
{
    /// <summary>One body of a character model (one per gender): the object its parts are stitched onto and the pieces the guest code drives.</summary>
    [Serializable]
    public class SkinConfig
    {
        public Animator? animator;
        /// <summary>The body itself; clothing and body parts are stitched onto its skeleton.</summary>
        public GameObject? objectBase;
        public GameObject? leftHand;
        public GameObject? rightHand;
        public GameObject? fxAngry;
        public GameObject? fxCry;
        public Transform? headPos;
        /// <summary>The head and face; its first material is the tintable skin.</summary>
        public SkinnedPart? headModel;
        public Ragdoll? ragdoll;
        public EyeLook? eyesAnimator;
        /// <summary>The defect set-ups that work on this body; the guest looks each kind up here.</summary>
        public Behaviour[] allSetUpInvalid = [];
    }
}
