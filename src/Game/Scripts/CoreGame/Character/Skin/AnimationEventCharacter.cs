namespace vatoro.quay.brivane
{
    /// <summary>Sits on a body's animator and plays the guest's idle voice when a wait clip asks for it.</summary>
    public class AnimationEventCharacter : Behaviour
    {
        /// <summary>Animation event: the guest under check mutters, in a male or a female voice; with nobody under check, nothing.</summary>
        public void AfkSound()
        {
            var guest = CharacterManager.getInstance?.characterCurrentChecking;
            // Under check means standing at the check spot: a guest let in or turned away no longer is.
            if (guest is null || !guest.IsAlive || !guest.isChecking) return;
            AudioManager.getInstance?.PlayRandomSound(guest.gender == Gender.Male
                ? [SoundId.VoiceIdleMale1, SoundId.VoiceIdleMale2]
                : [SoundId.VoiceIdleFemale1, SoundId.VoiceIdleFemale2]);
        }
    }
}
