/*
 * Numbers the hair stages from 0, so an unset value means bad hair.
 */
namespace vatoro.quay.brivane
{
    /// <summary>Hair kind status.</summary>
    public enum StatusHair
    {
        BadHair = 0,
        BaldHead = 1,
        NewHair = 2,
    }
}
