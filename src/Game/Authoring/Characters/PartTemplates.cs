using Nightdoor.Game.Authoring.Content;
using vatoro.quay.brivane;
using static Nightdoor.Game.Authoring.SceneBuilder;

namespace Nightdoor.Game.Authoring.Characters;

/// <summary>
/// Builds a model for every body part of the content, as the wardrobes stitch them: a switched-off object named by
/// the part id, holding one rigged part and a stand-in bone for each bone name it follows. Stitching swaps those for
/// the body's bones of the same names.
/// </summary>
public static class PartTemplates
{
    /// <summary>The skin of a body and of clothing before any tint: what the big body, which is never tinted, shows.</summary>
    public static readonly Color UntintedSkin = Color.FromRgb(0xEAC09A);

    public static SkinPartLibrary Create(Transform parent) => Create(parent, ContentLoader.LoadOrThrow());

    public static SkinPartLibrary Create(Transform parent, GameContent content)
    {
        var root = Group("PartTemplates", parent);
        var library = root.AddComponent<SkinPartLibrary>();
        // One skin for all clothing: each worn copy gets its own tinted copy of it.
        var skin = Character("Skin", UntintedSkin);
        var templates = new List<GameObject>(content.Parts.Count);
        foreach (var recipe in content.Parts.Values)
        {
            var mesh = new PartMesh();
            if (!PartShapes.Build(recipe, mesh)) continue;
            templates.Add(Template(root.transform, recipe, mesh, skin));
        }
        library.templates = [.. templates];
        return library;
    }

    static GameObject Template(Transform parent, PartRecipe recipe, PartMesh mesh, Material skin)
    {
        var template = Group(recipe.id, parent);
        template.layer = CharacterLayers.Character;
        template.SetActive(false);
        foreach (var bone in mesh.Bones) Group(bone, template.transform);
        var main = Character(recipe.id, Color.white);
        if (IsShiny(recipe))
        {
            main.SetFloat(Material.GlossinessProperty, 0.65f);
            main.SetFloat(Material.ShininessProperty, 48f);
        }
        Material[] materials = PartShapes.HasSkin(recipe) ? [main, skin] : [main];
        mesh.Attach(template, recipe.id, materials, name => template.transform.Find(name));
        return template;
    }

    static bool IsShiny(PartRecipe recipe) =>
        recipe.shape is "leather" or "sequin" or "slickback" or "sleekbob" or "shades" or "chain" or "tiara" or "earrings" or "gold";
}
