namespace vatoro.quay.brivane
{
    /// <summary>
    /// Dresses one human model: shows the body of the chosen gender, stitches clothing and body parts onto that body's
    /// skeleton, and tints the skin materials.
    /// </summary>
    public class CharacterSkin : Behaviour
    {
        const string Tag = "CharacterSkin";
        const string SkinMaterialName = "Skin";

        /// <summary>The wardrobe of the current gender.</summary>
        public BodyData data = new();
        /// <summary>Indexed by <see cref="Gender"/>.</summary>
        public SkinConfig[] skinConfigs = [];
        public SkinConfig? skin;
        public Gender gender;
        public GameObject? teeth;
        public GameObject? hair;
        public GameObject? beard;
        public GameObject? shirt;
        public GameObject? pant;
        public GameObject? decor;
        public GameObject? eyeBrown;
        public GameObject? dirty;
        public Color skinColor;
        public Stitcher? stitcher;
        public int idSkinColor;
        /// <summary>Worn parts go on the "RenderTexture" layer instead of "Character" (a model seen by an icon camera).</summary>
        public bool isRenderTexture;
        public Color colorAngry;
        /// <summary>The part models the wardrobe's ids name.</summary>
        public SkinPartLibrary? partLibrary;

        public GameObject? Pant => pant;
        public GameObject? Hair => hair;
        public GameObject? Shirt => shirt;

        protected override void Start()
        {
            stitcher = new Stitcher();
            colorAngry = ColorUtility.TryParseHtmlString("#CB3503", out var angry) ? angry : Color.white;
        }

        /// <summary>Shows the body of <paramref name="gender"/> and dresses it; every id indexes that gender's lists.</summary>
        public void ChangeSkin(Gender gender, int idHair, int idBeard, int idShirt, int idPants, int idDecor, int idEyeBrown, int idSkin)
        {
            var index = (int)gender;
            if ((uint)index >= (uint)skinConfigs.Length)
            {
                DebugBrivane.Error(Tag, "No body for " + gender + " on " + name);
                return;
            }
            for (var i = 0; i < skinConfigs.Length; i++) skinConfigs[i].objectBase?.SetActive(i == index);
            skin = skinConfigs[index];
            this.gender = gender;

            data = DataManager.Instance.GetSkinData(index);
            idSkinColor = idSkin;
            if ((uint)idSkin < (uint)data.skinsColor.Count) skinColor = data.skinsColor[idSkin];
            else DebugBrivane.Error(Tag, "No skin colour " + idSkin + " for " + gender + "; keeping the current one");

            ChangeItem(data.hair, idHair, ref hair);
            ChangeItem(data.beards, idBeard, ref beard);
            ChangeItem(data.shirt, idShirt, ref shirt);
            ChangeItem(data.pants, idPants, ref pant);
            ChangeItem(data.decors, idDecor, ref decor);
            ChangeItem(data.eyeBrowns, idEyeBrown, ref eyeBrown);

            // The big body's materials carry their own colours.
            if (gender == Gender.FatBase) return;
            TintHead(skinColor);
            ChangeSkinColor(RendererOf(pant), skinColor);
            ChangeSkinColor(RendererOf(shirt), skinColor);
        }

        /// <summary>Tints the skin of a two-material renderer (clothing with bare skin): its first material named "Skin".</summary>
        public void ChangeSkinColor(Renderer? renderer, Color color)
        {
            if (renderer is null || renderer.materialCount != 2) return;
            foreach (var material in renderer.materials)
            {
                if (!material.name.Contains(SkinMaterialName, StringComparison.Ordinal)) continue;
                material.color = color;
                return;
            }
        }

        public void ChangeHair(int id) => ChangeItem(data.hair, id, ref hair);
        public void ChangeBeard(int id) => ChangeItem(data.beards, id, ref beard);
        public void ChangeShirt(int id) => ChangeItem(data.shirt, id, ref shirt);
        public void ChangePants(int id) => ChangeItem(data.pants, id, ref pant);
        public void ChangeDecor(int id) => ChangeItem(data.decors, id, ref decor);
        public void ChangeEyeBrown(int id) => ChangeItem(data.eyeBrowns, id, ref eyeBrown);
        public void ChangeTeeth(int id) => ChangeItem(data.teeths, id, ref teeth);
        public void ChangeDirty(int id) => ChangeItem(data.dirty, id, ref dirty);

        public void RemoveItem(GameObject? item)
        {
            if (item is not null) Destroy(item);
        }

        public void ChangeSkinColorAngry() => TintSkin(colorAngry);

        public void ChangeSkinColorNormal() => TintSkin(skinColor);

        /// <summary>The first transform named <paramref name="childName"/> in pre-order, <paramref name="parent"/> included.</summary>
        public Transform? FindChildByName(Transform parent, string childName)
        {
            if (parent.name == childName) return parent;
            for (var i = 0; i < parent.childCount; i++)
                if (FindChildByName(parent.GetChild(i), childName) is { } found) return found;
            return null;
        }

        /// <summary>
        /// A copy of <paramref name="template"/> under <paramref name="parent"/> whose rigged part follows the bones of
        /// <paramref name="baseRenderer"/> with the same names; mapping stops at the first name the base lacks.
        /// </summary>
        public GameObject RootBone(SkinnedPart baseRenderer, GameObject template, Transform parent)
        {
            var copy = Instantiate(template, parent);
            var part = copy.GetComponentInChildren<SkinnedPart>(true);
            if (part is null) return copy;
            var bones = part.bones;
            for (var i = 0; i < bones.Length; i++)
            {
                var boneName = bones[i]?.name ?? "";
                var mapped = FindBone(baseRenderer, boneName);
                if (mapped is null)
                {
                    DebugBrivane.Log(Tag, "Unable to map bone \"" + boneName);
                    break;
                }
                bones[i] = mapped;
            }
            part.bones = bones;
            part.rootBone = baseRenderer.rootBone;
            return copy;
        }

        void ChangeItem(List<string?> list, int id, ref GameObject? slot)
        {
            // An id outside the list keeps what is worn; a negative one is as far outside as a large one.
            if (list.Count == 0 || id < 0 || id >= list.Count) return;
            if (slot is not null) Destroy(slot);
            slot = null;
            var partId = list[id];
            if (string.IsNullOrEmpty(partId)) return;
            var template = partLibrary?.GetTemplate(partId);
            if (template is null)
            {
                DebugBrivane.Error(Tag, "No model for the part \"" + partId + "\"");
                return;
            }
            var body = skin?.objectBase;
            if (body is null)
            {
                DebugBrivane.Error(Tag, "No body to stitch \"" + partId + "\" onto");
                return;
            }
            // Dressing may come before this component's start.
            stitcher ??= new Stitcher();
            var copy = Instantiate(template);
            var stitched = stitcher.Stitch(copy, body);
            var layer = LayerMask.NameToLayer(isRenderTexture ? "RenderTexture" : "Character");
            if (layer >= 0) stitched.layer = layer;
            var first = stitched.GetComponentInChildren<SkinnedPart>(true);
            if (first is not null) first.updateWhenOffscreen = true;
            Destroy(copy);
            slot = stitched;
        }

        void TintSkin(Color color)
        {
            TintHead(color);
            ChangeSkinColor(RendererOf(pant), color);
            ChangeSkinColor(RendererOf(shirt), color);
        }

        void TintHead(Color color)
        {
            var head = skin?.headModel;
            if (head is null) return;
            var material = head.material;
            if (material.name.Contains(SkinMaterialName, StringComparison.Ordinal)) material.color = color;
        }

        static SkinnedPart? RendererOf(GameObject? part) => part is null ? null : part.GetComponentInChildren<SkinnedPart>(true);

        static Transform? FindBone(SkinnedPart baseRenderer, string boneName)
        {
            foreach (var bone in baseRenderer.bones)
                if (bone is not null && bone.name == boneName) return bone;
            return null;
        }
    }
}
