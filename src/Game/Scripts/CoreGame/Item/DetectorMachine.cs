/*
 * Follows one hidden item from first contact to confiscation. A press posts the event that makes
 * the items switch their colliders on, and the trigger callbacks then do the tracking: enter picks
 * the item, stay counts down and posts the ring's start, exit cancels. The ring's message carries
 * DoneRemoveItem as its callback, which passes the item to SellItemManager. The callbacks share
 * itemRemove, isStartRemove and timeTempStartRemove, and a null itemRemove means nothing is
 * tracked.
 */
using Nightdoor.Services;
using Observer;

namespace vatoro.quay.brivane
{
    /// <summary>
    /// The scanner: a press lets the hidden items be touched; a short contact with one starts its removal ring, and a full
    /// ring confiscates it to the sale pile. Lifting the finger or sliding off cancels.
    /// </summary>
    public class DetectorMachine : BaseItemAction
    {
        const float ConfiscateHideSeconds = 1f;

        public float timeStartRemove = 0.2f;
        public float timeRemove = 2f;
        public GameObject? objAlert;
        [NonSerialized] public bool isStartRemove;
        [NonSerialized] public float timeTempStartRemove;
        [NonSerialized] public GameObject? itemRemove;

        protected override void Update()
        {
            if (Input.GetMouseButtonDown(0))
                EventDispatcher.Instance.PostEvent(EventID.OnControlColliderInvalidItem, true);
            if (Input.GetMouseButtonUp(0))
            {
                // Tracking is cleared before the events go out, so a stay, exit or ring callback
                // arriving afterwards finds itemRemove null and returns.
                ResetTracking();
                EventDispatcher.Instance.PostEvent(EventID.OnStopRemoveItem, null);
                EventDispatcher.Instance.PostEvent(EventID.OnControlColliderInvalidItem, false);
            }
        }

        protected override void OnTriggerEnter(Collider other)
        {
            // One item at a time: while itemRemove is set, touching another item changes nothing.
            if (itemRemove is not null || !other.CompareTag(InvalidItem.TagInvalidItem)) return;
            var item = other.GetComponent<InvalidItem>();
            if (item is null || item.typeItem != TypeGameplay.CarryingIllegalItems) return;
            var setUp = CurrentSetUp();
            // The pause only blocks new contacts; a countdown or ring already begun does not check
            // it.
            if (setUp is not null && setUp.isPauseScanner) return;
            itemRemove = item.gameObject;
            isStartRemove = false;
            timeTempStartRemove = timeStartRemove;
            objAlert?.SetActive(true);
            AudioManager.getInstance?.PlaySound(SoundId.ScannerFound);
            AudioManager.getInstance?.Haptic(HapticPreset.RigidImpact);
        }

        protected override void OnTriggerStay(Collider other)
        {
            if (itemRemove is null || isStartRemove || other.gameObject != itemRemove) return;
            // Only contact with the tracked item counts down. From 0.2 with steps of 0.06, the
            // fourth call reaches -0.04 and starts the ring.
            timeTempStartRemove -= Time.deltaTime;
            if (timeTempStartRemove >= 0f) return;
            AudioManager.getInstance?.PlaySound(SoundId.ScannerRemoveStart);
            // Set so that later stay calls return early and the ring's start is posted once per
            // contact.
            isStartRemove = true;
            CurrentSetUp()?.DetectInvalidItem();
            EventDispatcher.Instance.PostEvent(EventID.OnStartRemoveItem,
                new MessageRemoveItem { itemRemove = itemRemove, timeRemove = timeRemove, actionRemove = DoneRemoveItem });
        }

        protected override void OnTriggerExit(Collider other)
        {
            if (itemRemove is null || other.gameObject != itemRemove) return;
            ResetTracking();
            EventDispatcher.Instance.PostEvent(EventID.OnStopRemoveItem, null);
        }

        /// <summary>The ring is full: the item leaves the guest for the sale pile.</summary>
        public void DoneRemoveItem()
        {
            // Null when tracking was reset before the callback came; nothing is confiscated then.
            var obj = itemRemove;
            if (obj is null) return;
            DebugBrivane.Log(nameof(DetectorMachine), "done remove item " + obj.name);
            var item = obj.GetComponent<InvalidItem>();
            if (item is not null)
            {
                // The owning set-up's callback runs before the item is handed to the pile.
                item.actionRemove?.Invoke();
                SellItemManager.getInstance?.AddItemSell(item, ConfiscateHideSeconds);
            }
            ResetTracking();
        }

        void ResetTracking()
        {
            itemRemove = null;
            isStartRemove = false;
            objAlert?.SetActive(false);
            CurrentSetUp()?.RemoveDetectAction();
        }

        /// <summary>
        /// Null without a guest under check or when its set-up is of another type, so callers must
        /// allow for null.
        /// </summary>
        static InvalidItemSetUp? CurrentSetUp() =>
            CharacterManager.getInstance?.characterCurrentChecking?.InvalidItemSetUp as InvalidItemSetUp;
    }
}
