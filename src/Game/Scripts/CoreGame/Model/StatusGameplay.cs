namespace vatoro.quay.brivane
{
    /// <summary>The step a guest has reached within one defect kind.</summary>
    public enum StatusGameplay
    {
        None = 0,
        Step1 = 1,
        Step2 = 2,
        Step3 = 3,
        Step4 = 4,
    }
}
