/*
 * Wraps each request in a new command and hands it to one shared manager. SetCommand must come
 * before ExecutedCommand, as the manager runs only the command set last.
 */
using System.Numerics;

namespace vatoro.quay.brivane
{
    /// <summary>Sample user of the command pattern.</summary>
    public class PlayerUseCommand
    {
        readonly ManagerCommand manager = new();

        public void Move(Vector3 direction, float speed)
        {
            manager.SetCommand(new MoveCommand(direction, speed));
            manager.ExecutedCommand();
        }

        public void Jump(Vector3 direction, float height)
        {
            manager.SetCommand(new JumpCommand(direction, height));
            manager.ExecutedCommand();
        }
    }
}
