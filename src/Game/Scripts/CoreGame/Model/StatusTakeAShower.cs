/*
 * Numbers the washing stages from 0, so an unset value means dirty.
 */
namespace vatoro.quay.brivane
{
    /// <summary>Shower kind status.</summary>
    public enum StatusTakeAShower
    {
        Dirty = 0,
        Bubble = 1,
        Clean = 2,
    }
}
