namespace vatoro.quay.brivane
{
    /// <summary>The new cut: held at the bald head until its ring is full, it gives the guest its new hair and ends the hair kind.</summary>
    public class Hair : BaseHairTool
    {
        protected override void OnRingFull() => CurrentSetUp()?.CompleteNewHair();
    }
}
