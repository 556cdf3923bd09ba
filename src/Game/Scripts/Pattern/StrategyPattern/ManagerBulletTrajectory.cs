namespace vatoro.quay.brivane
{
    /// <summary>Sample user of the strategy pattern: zigzag, then random, through one context.</summary>
    public class ManagerBulletTrajectory : Behaviour
    {
        protected override void Start()
        {
            var context = new ContextBullet();
            context.SetTrajectory(new BulletTrajectoryZicZac());
            context.ExcuteTrajectory();
            context.SetTrajectory(new BulletTrajectoryRandom());
            context.ExcuteTrajectory();
        }
    }
}
