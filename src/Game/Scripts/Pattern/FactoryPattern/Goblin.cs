/*
 * The enemy EnemyFactory returns for "Goblin"; both its actions do nothing.
 */
namespace vatoro.quay.brivane
{
    public class Goblin : Enemy
    {
        public override void Attack() { }
        public override void Defense() { }
    }
}
