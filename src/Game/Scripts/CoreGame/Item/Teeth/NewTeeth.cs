using System.Numerics;

namespace vatoro.quay.brivane
{
    /// <summary>The new tooth: held on the gap in the mouth it is put in, which completes the kind.</summary>
    public class NewTeeth : BaseItemAction
    {
        static readonly Vector3 IntoScreen = new(0f, 0f, -1f);

        public LayerMask mask;
        /// <summary>Where the ray starts: the tooth held out.</summary>
        public Transform? targetRaycast;
        /// <summary>The healthy set this tool puts in.</summary>
        public int idTeeth = 1;

        protected override void Update()
        {
            if (!Input.GetMouseButton(0) || targetRaycast is null) return;
            var length = ActionController.getInstance?.distanceWithCamera ?? 10f;
            if (!HitFollowObject(targetRaycast, IntoScreen, mask, out var hit, length)) return;
            if (hit.collider?.GetComponent<ToothInvalidSetUp>() is { statusTeeth: StatusTeeth.ToothLoss } teeth)
                teeth.ChangeStatusTeeth(StatusTeeth.NewTooth, idTeeth);
        }
    }
}
