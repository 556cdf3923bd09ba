namespace vatoro.quay.brivane
{
    // Where the special guests, the reward events and the HUD's settings and main-menu buttons hook into the level. Until
    // they are played, a special guest or a reward event is logged and the level goes on without it.
    public partial class InGameState
    {
        /// <summary>Wires the HUD's settings and main-menu buttons and the settings screen's level field, once for the scene.</summary>
        void InitializeHudButtons()
        {
        }

        /// <summary>The reward event in front of the current guest; the loop waits until <see cref="eventSpecial"/> is None.</summary>
        Task ShowRewardSpecialEvent(EnumRewardEventSpecial special)
        {
            DebugBrivane.Warning(Tag, "Reward event " + special + " is not played yet; going on");
            eventSpecial = EnumRewardEventSpecial.None;
            return Task.CompletedTask;
        }

        /// <summary>Yes on a special guest's incoming popup.</summary>
        void OnSpecialGuestYes(TypeGuest typeGuest)
        {
            DebugBrivane.Warning(Tag, "Special guest " + typeGuest + " is not played yet; turned away");
            AudioManager.Instance.PlaySound(SoundId.Click);
            CheckFailNotUseTimeLineIgnore();
        }

        /// <summary>No on a special guest's incoming popup: thrown out.</summary>
        void OnSpecialGuestNo()
        {
            AudioManager.Instance.PlaySound(SoundId.Click);
            CheckFail();
            SendLevelEvent("_no_guest");
        }

        /// <summary>The special guests' and reward events' props go when the level ends.</summary>
        static void EndSpecialGuests()
        {
        }
    }
}
