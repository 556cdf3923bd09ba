/*
 * Builds a new enemy from its type name; the match is case-sensitive, so "goblin" or null throws
 * ArgumentException.
 */
namespace vatoro.quay.brivane
{
    public static class EnemyFactory
    {
        public static Enemy CreateEnemy(string type) => type switch
        {
            "Goblin" => new Goblin(),
            "Slime" => new Slime(),
            _ => throw new ArgumentException("Invalid type", nameof(type)),
        };
    }
}
