namespace vatoro.quay.brivane
{
    /// <summary>The needle: held on a spot it pulls the core out; sliding off or lifting the finger stops the pull where it is.</summary>
    public class Spike : BaseItemAction
    {
        const float RayLength = 1000f;

        public LayerMask mask;
        /// <summary>The ray runs from <see cref="posA"/> towards <see cref="posB"/> (the tip).</summary>
        public Transform? posA;
        public Transform? posB;
        [NonSerialized] public AcnesInvalidItem? currentAcnes;

        protected override void Update()
        {
            if (Input.GetMouseButton(0) && posA is not null && posB is not null)
            {
                if (!HitFollowDirection(posA, posB, mask, RayLength, out var hit)) StopCurrent();
                else if (hit.collider?.GetComponent<AcnesInvalidItem>() is { } spot)
                {
                    // Moving straight onto another spot leaves the first one's pull running.
                    currentAcnes = spot;
                    if (spot.statusAcnes == StatusAcnes.acnes && !spot.IsRemovingAcne) spot.AcnesRemove();
                }
            }
            if (Input.GetMouseButtonUp(0)) StopCurrent();
        }

        void StopCurrent()
        {
            currentAcnes?.StopProgressRemove();
            currentAcnes = null;
        }
    }
}
