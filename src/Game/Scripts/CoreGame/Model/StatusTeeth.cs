/*
 * Numbers the tooth stages from 0, so an unset value means bad teeth.
 */
namespace vatoro.quay.brivane
{
    /// <summary>Teeth kind status.</summary>
    public enum StatusTeeth
    {
        BadTeeth = 0,
        ToothLoss = 1,
        NewTooth = 2,
    }
}
