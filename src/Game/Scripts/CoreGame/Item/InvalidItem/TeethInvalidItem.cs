namespace vatoro.quay.brivane
{
    /// <summary>One bad tooth with a trigger collider: the hammer's head knocks it out.</summary>
    public class TeethInvalidItem : BaseInvalidItem
    {
        public const string TagHammer = "hammer";
        const float OutFxSeconds = 2f;

        protected override void OnTriggerEnter(Collider other)
        {
            if (!other.CompareTag(TagHammer)) return;
            EffectManager.getInstance?.SpawnFx(FxId.ToothOut, transform.position, OutFxSeconds);
            var setUp = CharacterManager.getInstance?.characterCurrentChecking?.ToothInvalidSetUp as ToothInvalidSetUp;
            setUp?.RemoveTeeth(this);
            gameObject.SetActive(false);
        }
    }
}
