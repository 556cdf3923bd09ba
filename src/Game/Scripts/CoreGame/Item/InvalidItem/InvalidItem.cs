/*
 * Keeps a hidden item's collider in step with the scanner, then turns the item into goods for
 * sale. While enabled it listens for OnControlColliderInvalidItem, which switches the collider on
 * and off until ShowItem marks the item removed. From then on only SetUpForSell turns the collider
 * back on, and it also sets canSell, which SellItem requires before it calls SellItemManager.
 */
using System.Numerics;
using Observer;

namespace vatoro.quay.brivane
{
    /// <summary>One hidden item on a guest; once confiscated, the same object lies on the sale pile and is sold from there.</summary>
    public class InvalidItem : BaseInvalidItem, ISellableItem
    {
        public const string TagInvalidItem = "InvalidItem";
        public const string TagDesk = "desk";
        public const int LayerHidden = 7;
        public const int LayerPile = 8;
        const float ShowSeconds = 0.5f;

        /// <summary>The sale price, read by the pile.</summary>
        public float price;
        [NonSerialized] public bool canSell;
        [NonSerialized] public bool isRemoved;
        /// <summary>
        /// Holds the scale of one until Start reads the real one, so ShowItem relies on Start
        /// having run.
        /// </summary>
        [NonSerialized] public Vector3 originScale = Vector3.One;
        [NonSerialized] public Collider? collider;

        Action<object?>? onControlCollider;

        public float SalePrice => price;

        protected override void Awake() => collider = GetComponent<Collider>();

        protected override void Start()
        {
            originScale = transform.localScale;
            // Untouchable from the start, until the event switches the collider on.
            if (collider is not null) collider.enabled = false;
        }

        protected override void OnEnable()
        {
            // The delegate is kept in a field so that OnDisable removes the very one registered
            // here.
            onControlCollider ??= OnControlCollider;
            EventDispatcher.Instance.RegisterListener(EventID.OnControlColliderInvalidItem, onControlCollider);
        }

        protected override void OnDisable()
        {
            // HasInstance is asked first, so disabling does not reach for a dispatcher that is not
            // there.
            if (onControlCollider is not null && EventDispatcher.HasInstance())
                EventDispatcher.Instance.RemoveListener(EventID.OnControlColliderInvalidItem, onControlCollider);
        }

        void OnControlCollider(object? msg)
        {
            // A confiscated item keeps its collider off until the pile makes it sellable.
            if (isRemoved || msg is not bool on || collider is null) return;
            collider.enabled = on;
        }

        public void ShowItem()
        {
            // From here the scanner's press and release events are ignored, so a finger lifted
            // later cannot switch off a collider that SetUpForSell has enabled.
            isRemoved = true;
            transform.localScale = Vector3.Zero;
            transform.TweenScale(originScale, ShowSeconds);
            gameObject.layer = LayerPile;
            if (collider is not null) collider.enabled = false;
        }

        public void HideItem() => gameObject.layer = LayerHidden;

        protected override void OnCollisionEnter(Collision collision)
        {
            if (collision.collider.CompareTag(TagDesk))
                AudioManager.getInstance?.PlaySound(SoundId.Thump);
        }

        public void SellItem()
        {
            // Does nothing until SetUpForSell has run.
            if (!canSell) return;
            AudioManager.getInstance?.PlaySound(SoundId.Click);
            SellItemManager.getInstance?.SellOneItem(this);
        }

        public void SetUpForSell()
        {
            canSell = true;
            if (collider is not null) collider.enabled = true;
        }
    }
}
