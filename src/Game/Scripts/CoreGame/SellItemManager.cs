/*
 * Takes a confiscated item from pile to sale. AddItemSell puts the item under this object and
 * hides it after a slide, SpawnItemSell later drops the held items onto the table with physics,
 * and a sale, single or whole-pile, pays for the item, hides it and unlists it. ItemsSell is the
 * shared state: an item is for sale while it is listed, whether visible or not. Clicks reach an
 * item through a raycast in Update, and the sellingAll flag keeps single sales out while the whole
 * pile is walked.
 */
using System.Collections;
using System.Numerics;

namespace vatoro.quay.brivane
{
    /// <summary>The pile of confiscated items: keeps them for the whole scene run, lays them on the table, sells them by tap or all at once.</summary>
    public class SellItemManager : SingletonComponent<SellItemManager>
    {
        const int SellLayer = 8;
        const int DanceCount = 14;
        const float SellAllStepSeconds = 0.1f;

        public readonly List<BaseInvalidItem> ItemsSell = new();
        public Transform? posShowRemove;
        public Transform? posDropItem;
        public LayerMask layerInvalidItem;
        public Animator? animSeller;
        /// <summary>How many times its own size an item lies on the table, so a finger can pick it out.</summary>
        public float scaleOnTable = 1f;

        // Taps are ignored while the sell-all walks the pile, so no item is sold twice.
        bool sellingAll;

        public int TotalItemSell => ItemsSell.Count;

        protected override void Awake() => base.Awake();

        /// <summary>
        /// Reparenting keeps the world position, so the item does not jump, and detaches it from
        /// its former parent, whose destruction would otherwise take it along. The item counts as
        /// stock at once, before the hide coroutine has finished.
        /// </summary>
        public void AddItemSell(BaseInvalidItem invalidItem, float timeDelayHide)
        {
            AudioManager.Instance.PlaySound(SoundId.SellPileAdd);
            invalidItem.transform.SetParent(transform, true);
            (invalidItem as ISellableItem)?.ShowItem();
            ItemsSell.Add(invalidItem);
            StartCoroutine(HideItem(invalidItem, timeDelayHide));
        }

        /// <summary>
        /// Waits out the delay, slides the item 2 units toward lower x over 1 s, then deactivates
        /// it. The second wait equals the tween's length, so a change to one needs the other.
        /// </summary>
        IEnumerator HideItem(BaseInvalidItem item, float timeDelayHide)
        {
            yield return new WaitForSeconds(timeDelayHide);
            AudioManager.Instance.PlaySound(SoundId.SellPileSlide);
            var t = item.transform;
            t.TweenMoveX(t.position.X - 2f, 1f);
            yield return new WaitForSeconds(1f);
            item.gameObject.SetActive(false);
        }

        public void SpawnItemSell()
        {
            foreach (var item in ItemsSell)
            {
                var t = item.transform;
                var x = Random.Range(-180, 180);
                var y = Random.Range(-180, 180);
                var z = Random.Range(-180, 180);
                t.localEulerAngles = new Vector3(x, y, z);
                // Scaled from the stored original size, not the current one, so laying an item out
                // again does not compound: with scaleOnTable 2 it is twice its size each time.
                if (item is InvalidItem sized) t.localScale = sized.originScale * scaleOnTable;
                // A re-laid item keeps the rigidbody of its earlier sale, but not the fall it was in.
                if (item.GetComponent<Rigidbody>() is { } body)
                {
                    body.velocity = Vector3.Zero;
                    body.angularVelocity = Vector3.Zero;
                }
                else item.gameObject.AddComponent<Rigidbody>();
                var col = item.GetComponent<Collider>();
                // A trigger collider makes no physical contact, so the item would fall through the
                // table.
                if (col is not null) col.isTrigger = false;
                t.position = RandomDropPoint();
                (item as ISellableItem)?.SetUpForSell();
                item.gameObject.SetActive(true);
            }
            animSeller?.SetTrigger("PlayIdle");
        }

        /// <summary>
        /// Picks a point between edges 0-1 and 2-3 of the four corner children: one random blend
        /// along each edge, then one between the two results. With all three at 0.5 it is the
        /// corners' average. With fewer than four children the drop is at this object's own
        /// position.
        /// </summary>
        Vector3 RandomDropPoint()
        {
            if (posDropItem is null || posDropItem.childCount < 4) return transform.position;
            var c0 = posDropItem.GetChild(0).position;
            var c1 = posDropItem.GetChild(1).position;
            var c2 = posDropItem.GetChild(2).position;
            var c3 = posDropItem.GetChild(3).position;
            var r1 = Random.value;
            var r2 = Random.value;
            var r3 = Random.value;
            return Vector3.Lerp(Vector3.Lerp(c0, c1, r1), Vector3.Lerp(c2, c3, r2), r3);
        }

        /// <summary>
        /// The Contains test makes a second tap on an item already sold do nothing, so its price is
        /// paid once.
        /// </summary>
        public void SellOneItem(BaseInvalidItem item)
        {
            if (sellingAll || !ItemsSell.Contains(item)) return;
            FlyPrice(item);
            item.gameObject.SetActive(false);
            ItemsSell.Remove(item);
            AudioManager.Instance.PlaySound(SoundId.ItemSold);
            Dance();
        }

        public async Task SellAllItem(CancellationToken token)
        {
            if (sellingAll) return;
            sellingAll = true;
            try
            {
                Dance();
                // Walks a copy, because removing from the list being enumerated would throw.
                foreach (var item in ItemsSell.ToArray())
                {
                    FlyPrice(item);
                    AudioManager.Instance.PlaySound(SoundId.ItemSold);
                    item.gameObject.SetActive(false);
                    // Off the pile as it is paid: a walk cut short must not leave it to be sold again.
                    ItemsSell.Remove(item);
                    await GameTask.Delay(SellAllStepSeconds, TimeKind.Scaled, token);
                }
                ItemsSell.Clear();
            }
            finally
            {
                // Also runs when the token cancels the delay, so taps work again and the items not
                // yet reached stay listed.
                sellingAll = false;
            }
        }

        public void EndStateInGame() => ItemsSell.Clear();

        void FlyPrice(BaseInvalidItem item)
        {
            var price = (item as ISellableItem)?.SalePrice ?? 0f;
            var icon = GameViewManager.Instance.GetView<InGameView>()?.tfIcon;
            EffectManager.Instance.FlyingIcon(price, item.transform, icon, true, icon, 0, 1, false, true);
        }

        void Dance()
        {
            if (animSeller is null) return;
            animSeller.SetTrigger("PlayDance");
            animSeller.SetFloat("Dance", Random.Range(0, DanceCount));
        }

        protected override void Update()
        {
            if (!Input.GetMouseButtonDown(0)) return;
            var cam = Camera.main;
            if (cam is null) return;
            var ray = cam.ScreenPointToRay(Input.mousePosition);
            if (!Physics.Raycast(ray, out var hit, float.PositiveInfinity, layerInvalidItem)) return;
            hit.collider?.GetComponent<ISellableItem>()?.SellItem();
        }
    }
}
