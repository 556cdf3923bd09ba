using System.Numerics;

namespace vatoro.quay.brivane
{
    /// <summary>A queued guest and its place in the queue.</summary>
    public class CheckCharacter
    {
        public Character? character;
        public Vector3 posWait;
    }
}
