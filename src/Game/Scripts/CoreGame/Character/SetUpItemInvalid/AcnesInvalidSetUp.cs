namespace vatoro.quay.brivane
{
    /// <summary>
    /// Acne: spawns spots on some of the model's spawn points; the kind's step is that of the least advanced spot, and the
    /// third wipe of the last spot completes it.
    /// </summary>
    public class AcnesInvalidSetUp : BaseInvalidSetUp
    {
        const string Tag = "AcnesInvalidSetUp";

        /// <summary>Where spots may sit on this model; each point's up axis points out of the skin.</summary>
        public List<Transform> posSpawnAcnes = [];
        /// <summary>Spots not yet cleared.</summary>
        [NonSerialized] public int totalAcnes;
        [NonSerialized] public List<AcnesInvalidItem> itemsAcnes = [];

        public override void Init(TypeGameplay typeGameplay, ICharacterGameplay character, object? info)
        {
            base.Init(typeGameplay, character, info);
            if (!IsContained(typeGameplay)) return;
            var guest = character as Character;
            if (guest is not null && guest.TypeGuest != TypeGuest.Normal) return;

            var count = info is int n ? n : 0;
            Shuffle(posSpawnAcnes);
            var template = DataManager.getInstance?.GetAcnesObject(guest?.idSkinColor ?? 0);
            var shown = Math.Min(count, posSpawnAcnes.Count);
            for (var i = 0; i < shown && template is not null; i++)
            {
                var point = posSpawnAcnes[i];
                if (point is null) continue;
                var spot = Instantiate(template, point).GetComponent<AcnesInvalidItem>();
                if (spot is null) continue;
                spot.gameObject.SetActive(true);
                spot.transform.localPosition = System.Numerics.Vector3.Zero;
                spot.actionRemove = RemoveAcnesComplete;
                spot.onChangeStepGameplay = OnCheckChangeStepGameplay;
                spot.isFemaleVoice = guest is not null && guest.gender != Gender.Male;
                itemsAcnes.Add(spot);
            }

            statusGameplayComplete = StatusGameplay.Step4;
            currentStatusGameplay = StatusGameplay.Step1;
            // Only the spots really shown can be cleared: a record asking for more than the model holds, or a missing
            // template, must not leave the kind open for ever.
            totalAcnes = itemsAcnes.Count;
            if (totalAcnes < count) DebugBrivane.Warning(Tag, "Asked for " + count + " acne, showing " + totalAcnes);
            if (totalAcnes == 0) CompleteGameplay(TypeGameplay.AcneTreatment);
        }

        /// <summary>The least advanced spot decides; spots in a timed change or cleared count for no step.</summary>
        public override StatusGameplay ProgressGameplay()
        {
            if (Any(StatusAcnes.acnes)) return StatusGameplay.Step1;
            if (Any(StatusAcnes.bruise)) return StatusGameplay.Step2;
            if (Any(StatusAcnes.acneCream)) return StatusGameplay.Step3;
            return StatusGameplay.Step4;
        }

        protected override void OnCheckChangeStepGameplay() => ReportStepChange();

        public void RemoveAcnesComplete()
        {
            totalAcnes--;
            if (totalAcnes <= 0) CompleteGameplay(TypeGameplay.AcneTreatment);
        }

        protected override void OnDisable()
        {
            // Creams are pooled effects held under the guest: they go back before the guest goes.
            foreach (var spot in itemsAcnes)
                if (spot is not null && spot.IsAlive) spot.ReturnCream();
        }

        // From the engine's random, so a seeded run shows the same spots.
        static void Shuffle(List<Transform> points)
        {
            for (var i = points.Count - 1; i > 0; i--)
            {
                var j = Random.Range(0, i + 1);
                (points[i], points[j]) = (points[j], points[i]);
            }
        }

        bool Any(StatusAcnes status)
        {
            foreach (var spot in itemsAcnes)
                if (spot is not null && spot.statusAcnes == status) return true;
            return false;
        }
    }
}
