using System.Numerics;

namespace vatoro.quay.brivane
{
    /// <summary>Base of every tool held in hand: the kind it serves and the physics queries the tools aim with.</summary>
    public abstract class BaseItemAction : Behaviour
    {
        /// <summary>The kind the tool serves; informative, nothing reads it.</summary>
        public TypeGameplay typeItem;

        /// <summary>A ray from <paramref name="posA"/> towards <paramref name="posB"/>, up to <paramref name="distance"/>.</summary>
        public bool HitFollowDirection(Transform posA, Transform posB, LayerMask mask, float distance, out RaycastHit hit)
        {
            var origin = posA.position;
            return Physics.Raycast(origin, posB.position - origin, out hit, distance, mask);
        }

        /// <summary>A ray from the main camera through the pointer, unlimited.</summary>
        public bool HitFollowMousePosition(LayerMask mask, out RaycastHit hit) => RaycastFromPointer(mask, out hit);

        public bool HitFollowObject(Transform target, Vector3 direction, LayerMask mask, out RaycastHit hit, float distance) =>
            Physics.Raycast(target.position, direction, out hit, distance, mask);

        /// <summary>The same on every layer.</summary>
        public bool HitFollowObject(Transform target, Vector3 direction, out RaycastHit hit, float distance) =>
            Physics.Raycast(target.position, direction, out hit, distance, Physics.AllLayers);

        /// <summary>A sphere of <paramref name="radius"/> swept from <paramref name="target"/> along <paramref name="direction"/>.</summary>
        public bool HitFollowSphereObject(Transform target, float radius, Vector3 direction, LayerMask mask, out RaycastHit hit, float distance) =>
            Physics.SphereCast(target.position, radius, direction, out hit, distance, mask);

        /// <summary>The pointer ray the tools and the defect objects share; no hit without a main camera.</summary>
        internal static bool RaycastFromPointer(LayerMask mask, out RaycastHit hit)
        {
            var camera = Camera.main;
            if (camera is null)
            {
                hit = default;
                return false;
            }
            return Physics.Raycast(camera.ScreenPointToRay(Input.mousePosition), out hit, float.PositiveInfinity, mask);
        }
    }
}
