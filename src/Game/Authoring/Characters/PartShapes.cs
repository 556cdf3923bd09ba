using Nightdoor.Game.Authoring.Content;

namespace Nightdoor.Game.Authoring.Characters;

/// <summary>Turns a part recipe into its mesh by kind and shape; an unknown shape gets its kind's plainest one.</summary>
public static class PartShapes
{
    /// <summary>Fills <paramref name="mesh"/>; false when the kind has no model (a skeleton recipe sets the body's build instead).</summary>
    public static bool Build(PartRecipe recipe, PartMesh mesh)
    {
        var shaped = Shape(recipe, mesh);
        if (shaped is null) return false;
        if (shaped == false) Debug.LogWarning($"Part {recipe.id}: no {recipe.kind} shape \"{recipe.shape}\"; it gets the plainest one");
        return true;
    }

    /// <summary>False when the recipe names a shape its kind does not have; a kind without a model has every shape.</summary>
    public static bool HasShape(PartRecipe recipe) => Shape(recipe, new PartMesh()) != false;

    // Null: the kind has no model; false: an unknown shape, given the plainest one.
    static bool? Shape(PartRecipe recipe, PartMesh mesh) => recipe.kind switch
    {
        PartKinds.Hair => HairShapes.Build(recipe, mesh),
        PartKinds.Beard => FaceShapes.Beard(recipe, mesh),
        PartKinds.EyeBrow => FaceShapes.Brows(recipe, mesh),
        PartKinds.Teeth => FaceShapes.Teeth(recipe, mesh),
        PartKinds.Dirt => FaceShapes.Dirt(recipe, mesh),
        PartKinds.Decor => DecorShapes.Build(recipe, mesh),
        PartKinds.Shirt => ShirtShapes.Build(recipe, mesh),
        PartKinds.Pants => PantsShapes.Build(recipe, mesh),
        _ => null,
    };

    /// <summary>Clothing shows bare skin through a second, tintable material.</summary>
    public static bool HasSkin(PartRecipe recipe) => recipe.kind is PartKinds.Shirt or PartKinds.Pants;

    public static Color Main(PartRecipe recipe) => recipe.colors.Count > 0 ? recipe.colors[0] : Color.gray;

    /// <summary>The second colour, or a darker main one.</summary>
    public static Color Accent(PartRecipe recipe) => recipe.colors.Count > 1 ? recipe.colors[1] : Shade(Main(recipe), 0.7f);

    /// <summary>The colour times <paramref name="k"/> (below 1 darker, above 1 lighter), kept opaque and in range.</summary>
    public static Color Shade(Color color, float k) =>
        new(Math.Clamp(color.r * k, 0f, 1f), Math.Clamp(color.g * k, 0f, 1f), Math.Clamp(color.b * k, 0f, 1f));

    /// <summary>Half way to white: shows on the darkest colours, where a shade would not.</summary>
    public static Color Light(Color color) => Color.Lerp(color, Color.white, 0.45f);
}
