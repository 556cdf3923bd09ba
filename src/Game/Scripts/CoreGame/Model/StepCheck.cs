namespace vatoro.quay.brivane
{
    /// <summary>Where a guest stands in the check.</summary>
    public enum StepCheck
    {
        Wait = 0,
        Checking = 1,
        CheckPass = 2,
        CheckFail = 3,
    }
}
