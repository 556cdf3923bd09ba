namespace vatoro.quay.brivane
{
    /// <summary>The cream tube: held on a bruise it puts cream on it.</summary>
    public class TopicalMedication : BaseItemAction
    {
        const float RayLength = 1000f;

        public LayerMask mask;
        public Transform? posA;
        public Transform? posB;
        /// <summary>The cream squeezed out of the tube.</summary>
        public ParticleSystem? particle;

        protected override void Update()
        {
            if (!Input.GetMouseButton(0) || posA is null || posB is null) return;
            if (!HitFollowDirection(posA, posB, mask, RayLength, out var hit)) return;
            if (hit.collider?.GetComponent<AcnesInvalidItem>() is not { statusAcnes: StatusAcnes.bruise } spot) return;
            spot.ApplyAcnesCream();
            particle?.Play();
        }
    }
}
