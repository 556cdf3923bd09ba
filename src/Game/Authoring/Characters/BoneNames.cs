namespace Nightdoor.Game.Authoring.Characters;

/// <summary>
/// The bones every body has. Parts are bound to bones by these names, and stitching re-binds them by name, so a part
/// made once fits every body. L is the character's left (-x: the model faces +z).
/// </summary>
public static class BoneNames
{
    public const string Hips = "Hips";
    public const string Chest = "Chest";
    /// <summary>On the front of the chest below the neck, as far out as the body's shirts: necklaces and bow ties hang here.</summary>
    public const string Collar = "Collar";
    public const string Head = "Head";
    /// <summary>Holds the mouth: scaling it up in y opens the mouth.</summary>
    public const string Jaw = "Jaw";
    public const string EyeL = "EyeL";
    public const string EyeR = "EyeR";
    public const string BrowL = "BrowL";
    public const string BrowR = "BrowR";
    public const string ArmL = "ArmL";
    public const string ArmR = "ArmR";
    public const string ForearmL = "ForearmL";
    public const string ForearmR = "ForearmR";
    public const string HandL = "HandL";
    public const string HandR = "HandR";
    public const string LegL = "LegL";
    public const string LegR = "LegR";

    /// <summary>A paired bone by its limb ("Arm", "Forearm", "Hand", "Leg", "Eye", "Brow") and side.</summary>
    public static string Of(string limb, bool left) => limb + (left ? "L" : "R");
}
