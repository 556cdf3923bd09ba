/*
 * Groups the dialogue records into one serializable object, with a separate list per record type,
 * each starting empty rather than null.
 */
namespace vatoro.quay.brivane
{
    /// <summary>Every line a guest says, by occasion.</summary>
    [Serializable]
    public class DataConversation
    {
        public List<GuestIncoming> guestIncoming = [];
        public List<InGameplayGuestNormal> inGameplayGuestNormal = [];
        public List<InGameplayGuestSpecial> inGameplayGuestSpecial = [];
        public List<ConversionCompleteGuest> conversionCompleteGuest = [];
        public List<ConversionSpecialEvent> conversionSpecialEvent = [];
    }
}
