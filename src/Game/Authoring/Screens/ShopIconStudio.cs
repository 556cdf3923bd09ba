using System.Numerics;
using Nightdoor.Game.Authoring.Characters;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Authoring.Screens;

/// <summary>
/// Draws each shop skin's icon from the skin itself: one model out of sight under the street, dressed in each costume
/// in turn, and a camera that draws its head and shoulders into that skin's texture. One skin a frame; once every
/// texture has been drawn, the model and the camera switch off. Headless nothing draws, and the studio just waits.
/// </summary>
public sealed class ShopIconStudio : Behaviour
{
    // The card shows the icon at its own size.
    const int IconWidth = ShopIcons.Width;
    const int IconHeight = ShopIcons.Height;
    static readonly Vector3 StudioAt = new(0f, -60f, 0f);
    static readonly Vector3 LensOffset = new(0f, 1.42f, 1.35f);
    static readonly Vector3 LookOffset = new(0f, 1.38f, 0f);

    public CharacterSkin? model;
    public Camera? lens;
    public SpecialIdCostumer[] costumes = [];
    public RenderTexture[] textures = [];
    int current = -1;

    /// <summary>
    /// Gives every shop record whose costume is known an icon drawn from it, and builds the studio that draws them;
    /// records without a costume keep what they had.
    /// </summary>
    public static ShopIconStudio? Create(DataManager data, SkinPartLibrary parts, Transform parent)
    {
        var records = data.shopMain.shopSkinMales.Concat(data.shopMain.shopSkinFeMales).ToArray();
        var costumes = new List<SpecialIdCostumer>();
        var textures = new List<RenderTexture>();
        foreach (var record in records)
        {
            var found = Array.FindIndex(data.specialDataGuest.specialIdCostumer, c => c.key == record.key);
            if (found < 0) continue;
            var texture = new RenderTexture(IconWidth, IconHeight) { name = "Icon_" + record.key };
            record.icon = Sprite.Create(texture, new Rect(0f, 0f, IconWidth, IconHeight), new Vector2(0.5f, 0.5f));
            costumes.Add(data.specialDataGuest.specialIdCostumer[found]);
            textures.Add(texture);
        }
        if (costumes.Count == 0) return null;

        var root = new GameObject("ShopIconStudio");
        root.transform.SetParent(parent, false);
        root.transform.position = StudioAt;
        var model = CharacterModels.CreateSkin("IconModel", root.transform, parts);
        model.isRenderTexture = true;
        CharacterModels.SetLayer(model.transform, CharacterLayers.RenderTexture);
        // The models face +z: the lens looks back at the face.
        model.transform.localRotation = Quaternion.Identity;

        var eye = new GameObject("IconCamera");
        eye.transform.SetParent(root.transform, false);
        eye.transform.localPosition = LensOffset;
        eye.transform.LookAt(root.transform.position + LookOffset);
        var lens = eye.AddComponent<Camera>();
        lens.fieldOfView = 30f;
        lens.cullingMask = 1 << CharacterLayers.RenderTexture;
        lens.clearFlags = CameraClearFlags.SolidColor;
        lens.backgroundColor = Color.clear;

        var studio = root.AddComponent<ShopIconStudio>();
        studio.model = model;
        studio.lens = lens;
        studio.costumes = [.. costumes];
        studio.textures = [.. textures];
        return studio;
    }

    protected override void LateUpdate()
    {
        if (model is null || lens is null) return;
        // Wait for the texture in hand to be drawn before dressing the next skin.
        if (current >= 0 && textures[current].renderCount == 0) return;
        current++;
        if (current >= costumes.Length)
        {
            gameObject.SetActive(false);
            return;
        }
        var c = costumes[current];
        model.ChangeSkin(c.gender, c.idHair, c.idBeard, c.idShirt, c.idPaint, c.idDecor, c.idEyeBrown, c.idSkinColor);
        lens.targetTexture = textures[current];
    }
}
