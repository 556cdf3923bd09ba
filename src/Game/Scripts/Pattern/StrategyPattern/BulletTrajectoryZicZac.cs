/*
 * Trajectory strategy that ManagerBulletTrajectory sets and runs first through ContextBullet.
 */
namespace vatoro.quay.brivane
{
    public class BulletTrajectoryZicZac : IBulletTrajectory
    {
        public void Trajectory() { }
    }
}
