using System.Numerics;
using static Nightdoor.Game.Authoring.Characters.ClipCurves;

namespace Nightdoor.Game.Authoring.Characters;

/// <summary>
/// The special guests' acts and arrests, and the doorman's side of the arrests. Acts and arrests hold their pose
/// until the next trigger, since the scene around them decides how long they last.
/// </summary>
public static class SpecialGuestClips
{
    const string H = BoneNames.Head, C = BoneNames.Chest, P = BoneNames.Hips;
    const string AL = BoneNames.ArmL, AR = BoneNames.ArmR, FL = BoneNames.ForearmL, FR = BoneNames.ForearmR;
    const string LL = BoneNames.LegL, LR = BoneNames.LegR;

    /// <summary>The briber holds the money out with a sly grin and a waggle of the brows.</summary>
    public static AnimationClip OfferBribe() => new AnimationClip("OfferBribe", 1.6f)
        .Rotate(AR, t => new Vector3(-75f, -12f, 0f))
        .Rotate(FR, t => new Vector3(-25f + 6f * Wave(t, 0.8f), 0f, 0f))
        .Rotate(C, t => new Vector3(8f, -10f, 0f))
        .Rotate(H, t => new Vector3(4f, 0f, -12f))
        .Rotate(AL, t => new Vector3(0f, 0f, -10f))
        .Face(FacePose.Smug, t => 1f)
        .Move(BoneNames.BrowL, t => new Vector3(0f, 0.012f * MathF.Max(0f, Wave(t, 0.8f)), 0f));

    /// <summary>The kidnapper drags the victim along: one arm gripping out to the side, leaning back, scowling.</summary>
    public static AnimationClip Drag() => new AnimationClip("Drag", 1.2f)
        .Rotate(AR, t => new Vector3(-40f, 0f, 60f))
        .Rotate(FR, t => new Vector3(-30f + 8f * Wave(t, 0.6f), 0f, 0f))
        .Rotate(C, t => new Vector3(-6f, 0f, -10f))
        .Rotate(AL, t => new Vector3(-20f, 0f, -15f))
        .Rotate(H, t => new Vector3(0f, -15f, 0f))
        .Face(FacePose.Angry);

    /// <summary>The terrorist turned away, rummaging in the vest.</summary>
    public static AnimationClip Rummage() => new AnimationClip("Rummage", 0.8f)
        .Rotate(AL, t => new Vector3(-40f, 25f, 0f))
        .Rotate(AR, t => new Vector3(-40f, -25f, 0f))
        .Rotate(FL, t => new Vector3(-70f + 15f * Wave(t, 0.4f), 0f, 0f))
        .Rotate(FR, t => new Vector3(-70f - 15f * Wave(t, 0.4f), 0f, 0f))
        .Rotate(H, t => new Vector3(30f, 0f, 0f))
        .Rotate(C, t => new Vector3(12f, 0f, 0f))
        .Face(new FacePose(12f, -0.006f, 0.7f, 0.8f, 0.7f));

    /// <summary>The terrorist holds the bomb up high, shouting.</summary>
    public static AnimationClip BrandishBomb() => new AnimationClip("BrandishBomb", 0.8f)
        .Rotate(AR, t => new Vector3(0f, 0f, 155f + 6f * Wave(t, 0.4f)))
        .Rotate(FR, t => new Vector3(-20f, 0f, 0f))
        .Rotate(AL, t => new Vector3(-30f, 0f, -35f))
        .Rotate(FL, t => new Vector3(-50f, 0f, 0f))
        .Rotate(C, t => new Vector3(-8f, 0f, 0f))
        .Face(FacePose.Shout, talk: 0.6f);

    /// <summary>Caught: shoulders dropping, head hanging.</summary>
    public static AnimationClip Slump() => new AnimationClip("Slump", 1f, isLooping: false)
        .Rotate(H, t => new Vector3(28f * Smooth(t / 0.5f), 0f, 0f))
        .Rotate(C, t => new Vector3(14f * Smooth(t / 0.5f), 0f, 0f))
        .Rotate(AL, t => new Vector3(0f, 0f, 6f * Smooth(t / 0.5f)))
        .Rotate(AR, t => new Vector3(0f, 0f, -6f * Smooth(t / 0.5f)))
        .Face(FacePose.Sad, t => Smooth(t / 0.3f));

    /// <summary>Arrested: hands held behind the back, head down, miserable.</summary>
    public static AnimationClip Cuffed() => new AnimationClip("Cuffed", 1.6f)
        .Rotate(AL, t => new Vector3(30f, -20f, 0f))
        .Rotate(AR, t => new Vector3(30f, 20f, 0f))
        .Rotate(FL, t => new Vector3(-20f, 0f, 0f))
        .Rotate(FR, t => new Vector3(-20f, 0f, 0f))
        .Rotate(H, t => new Vector3(26f, 0f, 4f * Wave(t, 1.6f)))
        .Rotate(C, t => new Vector3(10f, 0f, 0f))
        .Face(FacePose.Sad);

    /// <summary>Tackled by the doorman: thrown back and sideways, legs buckling, staying down.</summary>
    public static AnimationClip Tackled() => new AnimationClip("Tackled", 0.8f, isLooping: false)
        .Rotate(P, t => new Vector3(-80f * Smooth(t / 0.4f), 0f, 25f * Smooth(t / 0.4f)))
        .Move(P, t => new Vector3(0f, -0.5f * Smooth((t - 0.1f) / 0.4f), -0.3f * Smooth(t / 0.4f)))
        .Rotate(LL, t => new Vector3(-60f * Smooth(t / 0.3f), 0f, 0f))
        .Rotate(LR, t => new Vector3(-20f * Smooth(t / 0.3f), 0f, 0f))
        .Rotate(AL, t => new Vector3(0f, 0f, -120f * Smooth(t / 0.3f)))
        .Rotate(AR, t => new Vector3(0f, 0f, 160f * Smooth(t / 0.3f)))
        .Face(FacePose.Scared, t => Smooth(t / 0.15f));

    /// <summary>The doorman grabs the kidnapper: both arms out in front, leaning in, jaw set.</summary>
    public static AnimationClip DoormanGrab() => new AnimationClip("DoormanGrab", 3f, isLooping: false)
        .Rotate(AL, t => new Vector3(-80f * Plateau(t, 3f, 0.25f), 20f * Plateau(t, 3f, 0.25f), 0f))
        .Rotate(AR, t => new Vector3(-80f * Plateau(t, 3f, 0.25f), -20f * Plateau(t, 3f, 0.25f), 0f))
        .Rotate(FL, t => new Vector3(-25f * Plateau(t, 3f, 0.25f), 0f, 0f))
        .Rotate(FR, t => new Vector3(-25f * Plateau(t, 3f, 0.25f), 0f, 0f))
        .Rotate(C, t => new Vector3(16f * Plateau(t, 3f, 0.25f), 0f, 0f))
        .Rotate(LR, t => new Vector3(20f * Plateau(t, 3f, 0.25f), 0f, 0f))
        .Face(FacePose.Determined, t => Plateau(t, 3f, 0.2f));

    /// <summary>The doorman's flying tackle at the terrorist: a spring up and a dive forward, arms first.</summary>
    public static AnimationClip DoormanTackle() => new AnimationClip("DoormanTackle", 1.4f, isLooping: false)
        .Move(P, t => new Vector3(0f, 0.35f * Hold(t, 0.9f) - 0.3f * Smooth((t - 0.7f) / 0.4f), 0f))
        .Rotate(P, t => new Vector3(70f * Smooth((t - 0.2f) / 0.5f), 0f, 0f))
        .Rotate(AL, t => new Vector3(-165f * Smooth(t / 0.3f), 0f, 0f))
        .Rotate(AR, t => new Vector3(-165f * Smooth(t / 0.3f), 0f, 0f))
        .Rotate(LL, t => new Vector3(25f * Smooth(t / 0.3f), 0f, 0f))
        .Rotate(LR, t => new Vector3(40f * Smooth(t / 0.3f), 0f, 0f))
        .Rotate(H, t => new Vector3(-30f * Smooth((t - 0.2f) / 0.5f), 0f, 0f))
        .Face(FacePose.Shout, t => Smooth(t / 0.2f));
}
