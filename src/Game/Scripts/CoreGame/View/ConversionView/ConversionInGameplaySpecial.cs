namespace vatoro.quay.brivane
{
    /// <summary>A special guest's timed choice: claim the bribe or arrest the guest by rewarded ad before the countdown ends.</summary>
    public class ConversionInGameplaySpecial : PopupConversionCountdown
    {
        /// <summary>A kidnapper or a terrorist at the door: the countdown runs in danger mode.</summary>
        public bool isDangerous => GuestUnderCheck.typeGuest() is TypeGuest.KidNapper or TypeGuest.Terrorism;

        protected override bool UseDangerMode => isDangerous;

        /// <summary>The reward button's caption for the guest's kind; a normal guest leaves it as it was.</summary>
        public void SetInfoGuest(TypeGuest type)
        {
            if (txtContentBtnReward is null) return;
            switch (type)
            {
                case TypeGuest.Bribe:
                    txtContentBtnReward.text = "CLaim";
                    break;
                case TypeGuest.KidNapper:
                case TypeGuest.Predator:
                case TypeGuest.Terrorism:
                    txtContentBtnReward.text = "Arrest";
                    break;
            }
        }
    }
}
