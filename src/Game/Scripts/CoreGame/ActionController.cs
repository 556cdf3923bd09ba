using System.Numerics;
using Observer;

namespace vatoro.quay.brivane
{
    /// <summary>
    /// Owns the inspection tools: the authored list, the tools offered for the current kind and step, and the one tool
    /// object in the player's hand, which it moves with the pointer (drag tools) or under which it records taps (tap tools).
    /// </summary>
    public class ActionController : SingletonComponent<ActionController>
    {
        const string Tag = "ActionController";
        /// <summary>Always offered last, so the bar is never empty.</summary>
        const int IndexFillerFirst = 29;
        /// <summary>Pads a short bar to four buttons.</summary>
        const int IndexFillerSecond = 31;
        const int NoBonus = -1;
        const int BonusMoney = 100;
        const int BonusIcons = 5;
        const string NameScanner = "Scanner";
        const string NamePunch = "Punch";

        /// <summary>Every tool; entries 29 and 31 also fill the offered list.</summary>
        public ItemAction[] action = [];
        /// <summary>Follows a dragged tool; its first child is what the guest's eyes look at.</summary>
        public Transform? eyesFollowTransform;
        /// <summary>Depth in front of the camera at which pointer positions become world points; the tools use it as a ray length.</summary>
        public float distanceWithCamera = 10f;

        [NonSerialized] public GameObject? objControl;
        [NonSerialized] public List<ItemAction> itemActionsCurrent = [];
        [NonSerialized] public ItemAction? itemActionCurrent;
        [NonSerialized] public bool isCanDrag;
        [NonSerialized] public Vector3 offset = new(0f, 0.2f, 0f);
        /// <summary>World point of the last tap of a tap tool, z always 0.</summary>
        [NonSerialized] public Vector3 posClick;
        /// <summary>Never cleared: the guest re-applies the scanner pose on arrival when it reads "Scanner".</summary>
        [NonSerialized] public string nameItemCurrent = "";
        /// <summary>The bonus id of the current step's speech line, written by the in-game state; -1 for none.</summary>
        [NonSerialized] public int idBonus = NoBonus;

        Action<object?>? onChangeGameplay;

        /// <summary>Whether the guest may react physically to the tool in hand; the guest reads it for its ragdoll blend.</summary>
        public bool IsCanInteract { get; private set; }

        public float DistanceWithCamera => distanceWithCamera;

        /// <summary>The tools for a kind and step in list order, then entry 29, padded with entry 31 to four.</summary>
        public List<ItemAction> GetItemActionsCurrent(TypeGameplay type, StatusGameplay status)
        {
            var list = new List<ItemAction>();
            foreach (var item in action)
            {
                if (item is null) continue;
                if ((item.typeGameplay & type) == type && item.typeStep == status) list.Add(item);
            }

            AddFiller(list, IndexFillerFirst);
            if (list.Count == 3) AddFiller(list, IndexFillerSecond);
            else if (list.Count == 2)
            {
                AddFiller(list, IndexFillerSecond);
                AddFiller(list, IndexFillerSecond);
            }

            itemActionsCurrent = list;
            return list;
        }

        /// <summary>A tool button was chosen: the tool replaces the one in hand, the guest and the camera follow, a matching hint pays.</summary>
        public void SelectItem(ItemAction itemAction)
        {
            ReleaseItem();
            SpawnItem(itemAction);

            offset = itemAction.offSet;
            itemActionCurrent = itemAction;
            IsCanInteract = itemAction.isCanInteract;
            nameItemCurrent = itemAction.nameItem;

            SetUpGuestForItem(itemAction.nameItem);
            CameraManager.getInstance?.ChangeCam(itemAction.typeCamZoom, ref distanceWithCamera);
            PayHintBonus(itemAction);
        }

        /// <summary>Destroys the tool in hand, if any.</summary>
        public void ReleaseItem()
        {
            // No drag can go on without a tool; a stale flag would make the next tool follow a press that began over the UI.
            isCanDrag = false;
            if (objControl is null) return;
            Destroy(objControl);
            objControl = null;
        }

        /// <summary>The in-game state ended: nothing in hand, nothing offered.</summary>
        public void EndReviewCustomer()
        {
            ReleaseItem();
            itemActionsCurrent.Clear();
        }

        public void AssignObjectControl(GameObject obj) => objControl = obj;

        public void RemoveObjectControl() => objControl = null;

        protected override void Awake()
        {
            base.Awake();
            onChangeGameplay = OnChangeGameplay;
        }

        protected override void OnEnable()
        {
            // Awake always runs first; the one delegate is registered and removed so removal finds it.
            if (onChangeGameplay is not null) EventDispatcher.Instance.RegisterListener(EventID.OnChangeGameplay, onChangeGameplay);
        }

        protected override void OnDisable()
        {
            if (onChangeGameplay is not null && EventDispatcher.HasInstance())
                EventDispatcher.Instance.RemoveListener(EventID.OnChangeGameplay, onChangeGameplay);
        }

        protected override void Update()
        {
            if (objControl is null || !objControl.IsAlive || itemActionCurrent is null) return;
            switch (itemActionCurrent.typeControl)
            {
                case TypeControl.Tap:
                    UpdateTap();
                    break;
                case TypeControl.HoldAndDrag:
                    UpdateDrag(objControl.transform, itemActionCurrent);
                    break;
            }
        }

        void UpdateTap()
        {
            if (!Input.GetMouseButtonDown(0) || UIExtend.IsUI()) return;
            if (!TryPointerWorldPoint(out var point)) return;
            posClick = new Vector3(point.X, point.Y, 0f);
        }

        void UpdateDrag(Transform tool, ItemAction item)
        {
            if (Input.GetMouseButtonDown(0) && !UIExtend.IsUI())
            {
                isCanDrag = true;
                if (eyesFollowTransform is not null && eyesFollowTransform.childCount > 0)
                    GuestQueueLink.characterCurrentChecking()?.EyeLookAtTarget(eyesFollowTransform.GetChild(0));
            }

            // Also true in the frame of the press, so the tool jumps to the pointer at once.
            if (Input.GetMouseButton(0) && isCanDrag && TryPointerWorldPoint(out var point))
            {
                tool.position = new Vector3(point.X + offset.X, point.Y + offset.Y, offset.Z);
                if (eyesFollowTransform is not null) eyesFollowTransform.position = tool.position;
            }

            if (Input.GetMouseButtonUp(0))
            {
                isCanDrag = false;
                if (item.posSpawnItem is not null) tool.position = item.posSpawnItem.position;
            }
        }

        /// <summary>The pointer at depth <see cref="distanceWithCamera"/> in front of the main camera.</summary>
        bool TryPointerWorldPoint(out Vector3 point)
        {
            var camera = Camera.main;
            if (camera is null)
            {
                point = default;
                return false;
            }
            var screen = Input.mousePosition;
            point = camera.ScreenToWorldPoint(new Vector3(screen.X, screen.Y, distanceWithCamera));
            return true;
        }

        void SpawnItem(ItemAction itemAction)
        {
            if (itemAction.templateAction is null)
            {
                DebugBrivane.Error(Tag, "Not found templateAction of " + itemAction.nameItem);
                return;
            }
            var tool = Instantiate(itemAction.templateAction);
            if (itemAction.posSpawnItem is not null) tool.transform.position = itemAction.posSpawnItem.position;
            // Templates are kept switched off in the scene.
            tool.SetActive(true);
            objControl = tool;
        }

        void SetUpGuestForItem(string nameItem)
        {
            var guest = GuestQueueLink.characterCurrentChecking();
            if (guest is null) return;
            if (nameItem == NameScanner)
            {
                guest.ChangeTriggerAnim(NameScanner);
                guest.ChangeFloatAnim("DetectScanner", 0f);
                guest.SettingRagdollForScanner(true);
                return;
            }
            if (nameItem == NamePunch)
            {
                guest.ChangeTriggerAnim("Free");
                guest.ChangeFloatAnim("Speed", 0f);
            }
            guest.SettingRagdollForScanner(false);
        }

        /// <summary>Picking the tool that the step's speech line hints at pays once, until the in-game state writes a new hint.</summary>
        void PayHintBonus(ItemAction itemAction)
        {
            if (idBonus == NoBonus || idBonus != itemAction.idBonusUse) return;
            idBonus = NoBonus;
            var hud = GameViewManager.getInstance?.GetView<InGameView>();
            // Without the HUD the effect manager still credits the money.
            EffectManager.Instance.FlyingIcon(BonusMoney, hud?.transform, hud?.tfIcon, false, hud?.tfIcon, 0, BonusIcons, false, true);
        }

        void OnChangeGameplay(object? msg)
        {
            if (msg is TypeGameplay type && type == TypeGameplay.None) IsCanInteract = false;
            ReleaseItem();
        }

        void AddFiller(List<ItemAction> list, int index)
        {
            if (index < action.Length && action[index] is { } filler)
            {
                list.Add(filler);
                return;
            }
            DebugBrivane.Error(Tag, "The tool list has no entry " + index);
        }
    }
}
