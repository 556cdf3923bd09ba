namespace vatoro.quay.brivane
{
    /// <summary>
    /// Tattoos: shows some of the model's tattoos (the set-up's direct children, each with its paint) and completes the kind
    /// on a held frame at the check spot once every shown tattoo has less than a trace of paint left.
    /// </summary>
    public class TatooInvalidSetUp : BaseInvalidSetUp
    {
        /// <summary>A tattoo with fewer painted texels than this counts as gone.</summary>
        public const int PaintLeftLimit = 200;

        [NonSerialized] public List<PaintMask> listTatoTemp = [];
        [NonSerialized] public List<PaintMask> listTatoos = [];
        [NonSerialized] public bool isRemoveAllTatoos;

        public override void Init(TypeGameplay typeGameplay, ICharacterGameplay character, object? info)
        {
            base.Init(typeGameplay, character, info);
            if (!IsContained(typeGameplay) || character is Character { TypeGuest: not TypeGuest.Normal })
            {
                gameObject.SetActive(false);
                return;
            }

            listTatoTemp.Clear();
            listTatoos.Clear();
            for (var i = 0; i < transform.childCount; i++)
                if (transform.GetChild(i).GetComponent<PaintMask>() is { } mask) listTatoTemp.Add(mask);
            // From the engine's random, so a seeded run shows the same tattoos.
            for (var i = listTatoTemp.Count - 1; i > 0; i--)
            {
                var j = Random.Range(0, i + 1);
                (listTatoTemp[i], listTatoTemp[j]) = (listTatoTemp[j], listTatoTemp[i]);
            }
            var count = info is int n ? n : 0;
            var shown = Math.Min(count, listTatoTemp.Count);
            var skin = SkinColour(character);
            for (var i = 0; i < shown; i++)
            {
                var tattoo = listTatoTemp[i];
                tattoo.gameObject.SetActive(true);
                if (skin is { } colour && tattoo.GetComponent<Renderer>() is { } patch) patch.material.color = colour;
                listTatoos.Add(tattoo);
            }
            listTatoTemp.Clear();
            statusGameplayComplete = StatusGameplay.Step2;
            currentStatusGameplay = StatusGameplay.Step1;
        }

        /// <summary>The colour of the guest's face, so a tattoo's patch of skin matches the guest.</summary>
        static Color? SkinColour(ICharacterGameplay character) =>
            character is Character { skin.skin.headModel.sharedMaterial: { } face } ? face.color : null;

        protected override void Update()
        {
            // Whatever kind is current: the laser may have burnt the last trace away while another kind was worked on.
            if (isInitComplete && Input.GetMouseButton(0) && Character is Character { isChecking: true }) CheckCompelete();
        }

        /// <summary>Completes the kind once, when no shown tattoo has as much as the limit left.</summary>
        public void CheckCompelete()
        {
            if (isRemoveAllTatoos) return;
            foreach (var tattoo in listTatoos)
                if (tattoo.paintedTexels >= PaintLeftLimit) return;
            isRemoveAllTatoos = true;
            CompleteGameplay(TypeGameplay.Tattoos);
        }

        public override StatusGameplay ProgressGameplay()
        {
            foreach (var tattoo in listTatoos)
                if (tattoo.paintedTexels > 0) return StatusGameplay.Step1;
            return StatusGameplay.Step2;
        }

        // The kind has one step before its completion, so there is never a step change to report.
        protected override void OnCheckChangeStepGameplay() { }
    }
}
