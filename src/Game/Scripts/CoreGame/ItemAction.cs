using System.Numerics;
using R3;

namespace vatoro.quay.brivane
{
    /// <summary>One inspection tool: what it serves, how it is held, its button and its object in hand, and its ad-unlock window.</summary>
    [Serializable]
    public class ItemAction
    {
        /// <summary>Counter value of a locked tool; the window after an ad counts down from one below it.</summary>
        public const float TimeLocked = 30f;

        /// <summary>"Scanner" and "Punch" set the guest up on selection; the item bar puts the name after its ad placement.</summary>
        public string nameItem = "";
        public TypeGameplay typeGameplay;
        public TypeItemView typeItemView;
        public TypeControl typeControl;
        public StatusGameplay typeStep;
        /// <summary>Whether the guest reacts physically while this tool is in hand.</summary>
        public bool isCanInteract;
        public TypeCamZoom typeCamZoom;
        /// <summary>The tool's button in the item bar.</summary>
        public GameObject? templateView;
        /// <summary>The tool object spawned in hand.</summary>
        public GameObject? templateAction;
        /// <summary>Where the tool appears, and where a dragged tool goes back to.</summary>
        public Transform? posSpawnItem;
        /// <summary>A dragged tool's offset from the pointer's world point; its z is the tool's depth.</summary>
        public Vector3 offSet;
        public int idBonusUse;
        [NonSerialized] public float timeUseAds = TimeLocked;
        [NonSerialized] public IDisposable? disposable;

        /// <summary>True while the window after a rewarded ad runs.</summary>
        public bool IsCanUse => timeUseAds < TimeLocked;

        /// <summary>Unlocks the tool for 29 seconds of game time; the window runs out even if the tool is never used.</summary>
        public void UseItemAds()
        {
            // A second start would leave the first timer ticking on the same counter.
            disposable?.Dispose();
            timeUseAds = TimeLocked - 1f;
            disposable = Observable.Interval(TimeSpan.FromSeconds(1)).Subscribe(this, static (_, item) => item.Tick());
        }

        void Tick()
        {
            timeUseAds -= 1f;
            if (timeUseAds > 0f) return;
            timeUseAds = TimeLocked;
            disposable?.Dispose();
            disposable = null;
        }
    }
}
