using System.Numerics;
using Nightdoor.Services;

namespace vatoro.quay.brivane
{
    /// <summary>
    /// The laser: while the finger is down its beam runs from the pen's tip; where the beam meets a tattoo it burns the
    /// ink away in a small disc. The beam is a thin stretched mesh drawn from the tip to the point it hits.
    /// </summary>
    public class TatooRemove : BaseItemAction
    {
        const float BeamLength = 1000f;
        const float BurnSoundCooldown = 0.5f;
        const float AirSoundCooldown = 0.1f;

        public LayerMask LayerMaskTatoo;
        /// <summary>Radius in world units of the disc the beam burns per frame.</summary>
        public float radiusDecal = 0.03f;
        /// <summary>The beam runs from <see cref="posA"/> towards <see cref="posB"/> and is drawn from <see cref="posB"/>.</summary>
        public Transform? posA;
        public Transform? posB;
        /// <summary>A beam of length 1 along its local +y from its origin, stretched to the hit point.</summary>
        public Transform? beam;

        protected override void OnEnable() => HideBeam();

        protected override void Update()
        {
            if (!Input.GetMouseButton(0) || posA is null || posB is null)
            {
                HideBeam();
                return;
            }
            var audio = AudioManager.getInstance;
            if (!HitFollowDirection(posA, posB, LayerMaskTatoo, BeamLength, out var hit))
            {
                audio?.SoundDelay(SoundId.LaserAir, AirSoundCooldown);
                HideBeam();
                return;
            }
            hit.collider?.GetComponent<PaintMask>()?.EraseAt(hit.point, Rotation.LookRotation(-hit.normal), radiusDecal);
            ShowBeam(posB.position, hit.point);
            audio?.SoundDelay(SoundId.LaserBurn, BurnSoundCooldown);
            audio?.HapticDelay(HapticPreset.Selection, BurnSoundCooldown);
        }

        void ShowBeam(Vector3 from, Vector3 to)
        {
            if (beam is null) return;
            var along = to - from;
            var length = along.Length();
            if (length < 1e-4f)
            {
                HideBeam();
                return;
            }
            beam.gameObject.SetActive(true);
            beam.position = from;
            // The mesh runs along +y: turn +z onto the beam, then +y onto +z.
            beam.rotation = Rotation.LookRotation(along / length) * Rotation.Euler(90f, 0f, 0f);
            beam.localScale = new Vector3(1f, length, 1f);
        }

        void HideBeam() => beam?.gameObject.SetActive(false);
    }
}
