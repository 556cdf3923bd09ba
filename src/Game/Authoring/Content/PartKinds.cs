/*
 * Holds the strings that a part's kind may be, both singly and as one list.
 */
using vatoro.quay.brivane;

namespace Nightdoor.Game.Authoring.Content;

/// <summary>The part kinds, one per wardrobe list of <see cref="BodyData"/>.</summary>
public static class PartKinds
{
    public const string Hair = "hair";
    public const string Beard = "beard";
    public const string Shirt = "shirt";
    public const string Pants = "pants";
    public const string Decor = "decor";
    public const string Teeth = "teeth";
    public const string EyeBrow = "eyebrow";
    public const string Dirt = "dirt";
    public const string Skeleton = "skeleton";

    /// <summary>
    /// Filled by hand from the constants above, so a new constant is not in it until added here.
    /// </summary>
    public static readonly string[] All = [Hair, Beard, Shirt, Pants, Decor, Teeth, EyeBrow, Dirt, Skeleton];
}
