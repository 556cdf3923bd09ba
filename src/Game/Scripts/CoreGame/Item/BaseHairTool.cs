using Observer;

namespace vatoro.quay.brivane
{
    /// <summary>
    /// A tool held at the guest's head: a press starts the ring over the head centre, lifting the finger stops it, and a full
    /// ring does the tool's work on the guest's hair. Works only while a guest is under check.
    /// </summary>
    public abstract class BaseHairTool : BaseItemAction
    {
        /// <summary>Seconds of holding the ring takes.</summary>
        public float timeRemove = 5f;
        /// <summary>Taken from the guest's hair set-up at each press.</summary>
        [NonSerialized] public Transform? centerHead;

        Action? ringFull;

        protected override void Update()
        {
            var setUp = CurrentSetUp();
            if (setUp is null) return;
            if (Input.GetMouseButtonDown(0))
            {
                centerHead = setUp.centerHead;
                OnPress();
                ringFull ??= OnRingFull;
                EventDispatcher.Instance.PostEvent(EventID.OnStartRemoveHair,
                    new MessageRemoveHair { timeRemove = timeRemove, posRemove = centerHead, actionRemove = ringFull });
            }
            if (Input.GetMouseButtonUp(0))
            {
                EventDispatcher.Instance.PostEvent(EventID.OnStopRemoveHair, null);
                OnRelease();
            }
        }

        protected virtual void OnPress() { }

        protected virtual void OnRelease() { }

        /// <summary>The ring is full: the tool's work on the guest now under check.</summary>
        protected abstract void OnRingFull();

        protected static HairInvalidSetUp? CurrentSetUp() =>
            CharacterManager.getInstance?.characterCurrentChecking?.HairInvalidSetUp as HairInvalidSetUp;
    }
}
