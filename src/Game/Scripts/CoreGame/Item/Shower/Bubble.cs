using System.Numerics;

namespace vatoro.quay.brivane
{
    /// <summary>A soap bubble stuck on the guest: the shower's water washes it off, and it goes back to the effect pool.</summary>
    public class Bubble : Behaviour
    {
        public const string TagBubble = "bubble";
        public const string TagWater = "water";
        const float DropDistance = 0.1f;
        const float DropSeconds = 0.2f;
        const float ShrinkSeconds = 0.5f;

        [NonSerialized] public bool isRemove;

        protected override void OnTriggerEnter(Collider other)
        {
            if (isRemove || !other.CompareTag(TagWater)) return;
            isRemove = true;
            var setUp = CharacterManager.getInstance?.characterCurrentChecking?.DirtyInvalidSetUp as DirtyInvalidSetUp;
            setUp?.RemoveBubble(gameObject);
            transform.TweenMoveY(transform.position.Y - DropDistance, DropSeconds);
            transform.TweenScale(Vector3.Zero, ShrinkSeconds).OnComplete(() => ReturnToPool(gameObject));
        }

        /// <summary>Switched off and handed back under the effect manager, free for the next soap stroke.</summary>
        public static void ReturnToPool(GameObject bubble)
        {
            Tweens.Kill(bubble.transform);
            bubble.SetActive(false);
            if (bubble.GetComponent<Bubble>() is { } component) component.isRemove = false;
            var effects = EffectManager.getInstance;
            if (effects is not null) effects.MoveObjectToChildren(bubble.transform);
        }
    }
}
