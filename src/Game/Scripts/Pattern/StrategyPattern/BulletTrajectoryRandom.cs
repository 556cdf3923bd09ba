/*
 * Trajectory strategy that ManagerBulletTrajectory sets second, replacing the zigzag one.
 */
namespace vatoro.quay.brivane
{
    public class BulletTrajectoryRandom : IBulletTrajectory
    {
        public void Trajectory() { }
    }
}
