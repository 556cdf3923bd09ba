using System.Numerics;

namespace vatoro.quay.brivane
{
    /// <summary>Sample command: a move in a direction at a speed.</summary>
    public class MoveCommand(Vector3 direction, float speed) : ICommand
    {
        public Vector3 Direction { get; } = direction;
        public float Speed { get; } = speed;

        public void Executed() { }
    }
}
