using vatoro.quay.brivane;
using Nightdoor.Game.Authoring.Content;

namespace Nightdoor.Game.Authoring.Characters;

/// <summary>
/// How one body is built: the heights every body shares (a big head, about a quarter of the height) and the widths
/// that its skeleton recipe sets. The big body is the male one made wider by its recipe's size.
/// </summary>
public sealed record BodyProportions(Gender Gender, float ShoulderX, float LegX, float HeadScale, float Girth)
{
    public const float HipsY = 0.74f;
    /// <summary>The chest bone sits at the waist, so leaning bends the whole torso.</summary>
    public const float ChestY = 0.12f;
    public const float HeadY = 0.69f;
    public const float ShoulderY = 0.38f;
    public const float UpperArm = 0.26f;
    public const float Forearm = 0.24f;
    public const float LegY = -0.02f;
    public const float HeadRadius = 0.225f;
    /// <summary>Half the depth of a torso of girth 1; the collar bone sits on its front.</summary>
    public const float TorsoHalfDepth = 0.15f;

    /// <summary>From the body's skeleton recipe ("male", "female" or "fatbase", with its size); the male build without one.</summary>
    public static BodyProportions For(Gender gender, PartRecipe? skeleton)
    {
        var size = skeleton?.size ?? 1f;
        var shape = skeleton?.shape ?? gender.ToString().ToLowerInvariant();
        return shape switch
        {
            "female" => new BodyProportions(gender, 0.245f * size, 0.1f * size, 1f, size),
            "fatbase" => new BodyProportions(gender, 0.27f * size, 0.11f * size, 1.06f, size),
            _ => new BodyProportions(gender, 0.27f * size, 0.11f * size, 1f, size),
        };
    }
}
