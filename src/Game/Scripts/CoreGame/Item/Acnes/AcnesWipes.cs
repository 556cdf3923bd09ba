using System.Numerics;

namespace vatoro.quay.brivane
{
    /// <summary>The wipe: held on a creamed spot it counts a stroke every half second; the third clears the spot.</summary>
    public class AcnesWipes : BaseItemAction
    {
        const float SweepRadius = 0.05f;
        const float SweepLength = 5f;
        static readonly Vector3 IntoScreen = new(0f, 0f, -1f);

        public LayerMask layerMask;
        /// <summary>The wipe's tip, where the sweep starts.</summary>
        public Transform? tfWipes;
        public float timeWaitMoveWipes = 0.5f;
        [NonSerialized] public float timeTemp;

        protected override void Update()
        {
            var guest = CharacterManager.getInstance?.characterCurrentChecking;
            if (guest is null || (guest.TypeGameplay & TypeGameplay.AcneTreatment) == 0) return;
            if (timeTemp > 0f)
            {
                timeTemp -= Time.deltaTime;
                return;
            }
            if (!Input.GetMouseButton(0) || tfWipes is null) return;
            if (!HitFollowSphereObject(tfWipes, SweepRadius, IntoScreen, layerMask, out var hit, SweepLength)) return;
            if (hit.collider?.GetComponent<AcnesInvalidItem>() is not { statusAcnes: StatusAcnes.acneCream } spot) return;
            timeTemp = timeWaitMoveWipes;
            spot.ClearAllAcnes();
        }
    }
}
