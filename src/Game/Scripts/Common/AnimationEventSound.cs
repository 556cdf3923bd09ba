namespace vatoro.quay.brivane
{
    /// <summary>Lets animation clips play a sound: every event gives the generic thump, whatever id it carries.</summary>
    public class AnimationEventSound : Behaviour
    {
        public void PlaySound(int idSound) => AudioManager.Instance.PlaySound(SoundId.Thump);
    }
}
