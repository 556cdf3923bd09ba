namespace vatoro.quay.brivane
{
    /// <summary>Seasonal reward events; the member name goes into the event's ad placement.</summary>
    public enum EnumRewardEventSpecial
    {
        None = 0,
        Santa = 1,
    }
}
