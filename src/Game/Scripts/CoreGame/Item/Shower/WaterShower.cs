namespace vatoro.quay.brivane
{
    /// <summary>The shower head; its water (a trigger tagged "water") washes the bubbles off.</summary>
    public class WaterShower : BaseItemAction
    {
        const float SoundCooldown = 0.5f;

        protected override void Update()
        {
            if (Input.GetMouseButton(0)) AudioManager.getInstance?.SoundDelay(SoundId.Shower, SoundCooldown);
        }
    }
}
