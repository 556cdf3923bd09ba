using System.Numerics;

namespace vatoro.quay.brivane
{
    /// <summary>The hair dryer: five seconds of holding blows the bad hair away and leaves the guest bald; its airflow swirls at the head meanwhile.</summary>
    public class HairDryer : BaseHairTool
    {
        const float TiltPerUnit = 90f;

        /// <summary>The airflow shown at the head while the finger is down.</summary>
        public Transform? tfRotate;

        protected override void OnEnable() => tfRotate?.gameObject.SetActive(false);

        protected override void OnPress() => tfRotate?.gameObject.SetActive(true);

        protected override void OnRelease() => tfRotate?.gameObject.SetActive(false);

        // After the dryer has followed the finger this frame, so the airflow stays on the head.
        protected override void LateUpdate()
        {
            if (tfRotate is null || centerHead is null || !tfRotate.gameObject.activeSelf || !Input.GetMouseButton(0)) return;
            tfRotate.position = centerHead.position;
            var tilt = Math.Clamp(transform.position.X * TiltPerUnit, -90f, 90f);
            tfRotate.localRotation = Rotation.Euler(0f, 0f, tilt);
        }

        protected override void OnRingFull() => DoneRemove();

        public void DoneRemove() => CurrentSetUp()?.ChangeStatusHair(StatusHair.BaldHead);
    }
}
