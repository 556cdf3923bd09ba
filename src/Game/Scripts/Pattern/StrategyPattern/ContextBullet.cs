namespace vatoro.quay.brivane
{
    /// <summary>Holds one trajectory strategy and runs it.</summary>
    public class ContextBullet
    {
        IBulletTrajectory? trajectory;

        public void SetTrajectory(IBulletTrajectory value) => trajectory = value;

        public void ExcuteTrajectory() => trajectory?.Trajectory();
    }
}
