/*
 * The enemy EnemyFactory returns for "Slime"; both its actions do nothing.
 */
namespace vatoro.quay.brivane
{
    public class Slime : Enemy
    {
        public override void Attack() { }
        public override void Defense() { }
    }
}
