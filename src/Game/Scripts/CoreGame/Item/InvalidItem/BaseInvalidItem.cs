namespace vatoro.quay.brivane
{
    /// <summary>Base of a defect object that tools act on (a hidden item, an acne spot, a bad tooth).</summary>
    public abstract class BaseInvalidItem : Behaviour
    {
        /// <summary>The kind the object belongs to; the scanner takes only contraband.</summary>
        public TypeGameplay typeItem;
        /// <summary>Set by the owning set-up; run once the object has been dealt with.</summary>
        [NonSerialized] public Action? actionRemove;

        public bool HitFollowMousePosition(LayerMask mask, out RaycastHit hit) => BaseItemAction.RaycastFromPointer(mask, out hit);
    }
}
