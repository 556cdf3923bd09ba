/*
 * While the pointer is held and the guest has the TakeAShower kind, Update casts a ray from tfSoap
 * into the screen and grows a bubble at the hit. The bubble is parented to the collider it hit and
 * registered with the guest's DirtyInvalidSetUp. Bubble takes it off that list again when water
 * touches it.
 */
using System.Numerics;

namespace vatoro.quay.brivane
{
    /// <summary>The soap: held on the guest it sticks a bubble where it touches, one every frame.</summary>
    public class Soap : BaseItemAction
    {
        const float SoundCooldown = 0.5f;
        const float GrowSeconds = 1f;
        static readonly Vector3 IntoScreen = new(0f, 0f, -1f);

        /// <summary>The soap's contact point.</summary>
        public Transform? tfSoap;
        /// <summary>The effect id of the bubble.</summary>
        public int idBuble = FxId.SoapBubble;
        public LayerMask layerMask;

        protected override void Update()
        {
            var guest = CharacterManager.getInstance?.characterCurrentChecking;
            // TypeGameplay is tested as bit flags, so a guest with several kinds still passes.
            if (guest is null || (guest.TypeGameplay & TypeGameplay.TakeAShower) == 0) return;
            if (!Input.GetMouseButton(0) || tfSoap is null) return;
            var length = ActionController.getInstance?.distanceWithCamera ?? 10f;
            if (!Physics.Raycast(tfSoap.position, IntoScreen, out var hit, length)) return;
            // Hitting an existing bubble ends the frame, which keeps bubbles from piling up on one
            // spot.
            if (hit.collider is null || hit.collider.CompareTag(Bubble.TagBubble)) return;
            AudioManager.getInstance?.SoundDelay(SoundId.Lather, SoundCooldown);
            var effects = EffectManager.getInstance;
            if (effects is null) return;
            effects.SpawnFx(idBuble, hit.point, hit.collider.transform, out var bubble);
            if (bubble is null) return;
            bubble.transform.localScale = Vector3.Zero;
            bubble.transform.TweenScale(Vector3.One, GrowSeconds);
            (guest.DirtyInvalidSetUp as DirtyInvalidSetUp)?.AddBubble(bubble);
        }
    }
}
