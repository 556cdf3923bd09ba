/*
 * Common base through which callers of EnemyFactory use either kind of enemy.
 */
namespace vatoro.quay.brivane
{
    public abstract class Enemy
    {
        public abstract void Attack();
        public abstract void Defense();
    }
}
