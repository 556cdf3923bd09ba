using System.Numerics;

namespace vatoro.quay.brivane
{
    /// <summary>Sample command: a jump in a direction to a height.</summary>
    public class JumpCommand(Vector3 direction, float height) : ICommand
    {
        public Vector3 Direction { get; } = direction;
        public float Height { get; } = height;

        public void Executed() { }
    }
}
