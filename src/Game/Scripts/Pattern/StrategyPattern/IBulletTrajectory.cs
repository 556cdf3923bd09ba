/*
 * The step ContextBullet runs on whichever strategy was set last.
 */
namespace vatoro.quay.brivane
{
    public interface IBulletTrajectory
    {
        void Trajectory();
    }
}
