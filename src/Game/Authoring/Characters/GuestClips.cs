using System.Numerics;
using static Nightdoor.Game.Authoring.Characters.ClipCurves;

namespace Nightdoor.Game.Authoring.Characters;

/// <summary>
/// The guests' reactions at the door, one clip each, posed so that a single frame tells them apart: arms, head and
/// face together. Arms: a negative turn about x swings an arm forward, about z (left arm) or +z (right arm) out and up.
/// </summary>
public static class GuestClips
{
    const string H = BoneNames.Head, C = BoneNames.Chest, P = BoneNames.Hips;
    const string AL = BoneNames.ArmL, AR = BoneNames.ArmR, FL = BoneNames.ForearmL, FR = BoneNames.ForearmR;
    const string LL = BoneNames.LegL, LR = BoneNames.LegR;

    /// <summary>The name of the idle voice's animation event.</summary>
    public const string AfkSoundEvent = "AfkSound";
    public const float WaitLoopSeconds = 9f;
    /// <summary>When in the wait loop the guest mutters.</summary>
    public const float AfkSoundAt = 5.5f;

    /// <summary>Standing at the check spot: breathing, shifting weight, looking about, and muttering once a loop.</summary>
    public static AnimationClip WaitLoop()
    {
        var clip = new AnimationClip("WaitLoop", WaitLoopSeconds)
            .Move(P, t => new Vector3(0.015f * Wave(t, 9f), 0f, 0f))
            .Rotate(P, t => new Vector3(0f, 0f, 2f * Wave(t, 9f)))
            .Rotate(C, t => new Vector3(1.5f * Wave(t, 3f), 0f, -2f * Wave(t, 9f)))
            .Rotate(H, t => new Vector3(-1.5f * Wave(t, 3f), 12f * Wave(t, 4.5f) * Hold(t % 4.5f, 4.5f), 2f * Wave(t, 9f)))
            .Rotate(AL, t => new Vector3(0f, 0f, -2f * Wave(t, 3f)))
            .Rotate(AR, t => new Vector3(0f, 0f, 2f * Wave(t, 3f)))
            .Face(FacePose.Talk, t => 0.6f * Hold(t - (AfkSoundAt - 0.2f), 1.4f), talk: 0.5f);
        clip.AddEvent(AfkSoundAt, AfkSoundEvent);
        return clip;
    }

    /// <summary>Under the scanner: arms held out to the sides, still.</summary>
    public static AnimationClip ScanStill() => new AnimationClip("ScanStill", 2f)
        .Rotate(AL, t => new Vector3(0f, 0f, -78f + 2f * Wave(t, 2f)))
        .Rotate(AR, t => new Vector3(0f, 0f, 78f - 2f * Wave(t, 2f)))
        .Rotate(H, t => new Vector3(-4f, 0f, 0f))
        .Face(new FacePose(-4f, 0.008f, 1.05f, 0.9f, 0.8f));

    /// <summary>The scanner found something: arms still out but trembling, eyes wide, mouth an O, head darting.</summary>
    public static AnimationClip ScanCaught() => new AnimationClip("ScanCaught", 1.2f)
        .Rotate(AL, t => new Vector3(0f, 0f, -70f + 5f * Wave(t, 0.12f)))
        .Rotate(AR, t => new Vector3(0f, 0f, 70f + 5f * Wave(t, 0.12f)))
        .Rotate(FL, t => new Vector3(-35f, 0f, 0f))
        .Rotate(FR, t => new Vector3(-35f, 0f, 0f))
        .Rotate(C, t => new Vector3(-6f, 0f, 0f))
        .Rotate(H, t => new Vector3(-6f, 20f * Wave(t, 1.2f), 0f))
        .Move(P, t => new Vector3(0f, -0.03f, 0f))
        .Rotate(LL, t => new Vector3(0f, 0f, 4f))
        .Rotate(LR, t => new Vector3(0f, 0f, -4f))
        .Face(FacePose.Scared);

    /// <summary>A spot pulled: a flinch with a hand flying to the cheek.</summary>
    public static AnimationClip Ouch() => new AnimationClip("Ouch", 0.9f, isLooping: false)
        .Rotate(H, t => new Vector3(-14f * Plateau(t, 0.9f, 0.1f), 0f, 10f * Plateau(t, 0.9f, 0.1f)))
        .Rotate(C, t => new Vector3(-6f * Plateau(t, 0.9f, 0.1f), 0f, 0f))
        .Rotate(AR, t => new Vector3(-95f * Plateau(t, 0.9f, 0.15f), -35f * Plateau(t, 0.9f, 0.15f), 0f))
        .Rotate(FR, t => new Vector3(-110f * Plateau(t, 0.9f, 0.15f), 0f, 0f))
        .Rotate(AL, t => new Vector3(0f, 0f, -25f * Plateau(t, 0.9f, 0.1f)))
        .Face(FacePose.Pain, t => Plateau(t, 0.9f, 0.08f));

    /// <summary>The skin is clear: hands framing the face, head rocking, beaming.</summary>
    public static AnimationClip ClearSkin() => new AnimationClip("ClearSkin", 2f, isLooping: false)
        .Rotate(AL, t => new Vector3(-100f * Plateau(t, 2f, 0.3f), 32f * Plateau(t, 2f, 0.3f), 0f))
        .Rotate(AR, t => new Vector3(-100f * Plateau(t, 2f, 0.3f), -32f * Plateau(t, 2f, 0.3f), 0f))
        .Rotate(FL, t => new Vector3(-105f * Plateau(t, 2f, 0.3f), 0f, 0f))
        .Rotate(FR, t => new Vector3(-105f * Plateau(t, 2f, 0.3f), 0f, 0f))
        .Rotate(H, t => new Vector3(-6f, 0f, 12f * Wave(t, 1f)) * Plateau(t, 2f, 0.3f))
        .Face(FacePose.Happy, t => Plateau(t, 2f, 0.2f));

    /// <summary>A new tooth: a thumbs up held high and a nod.</summary>
    public static AnimationClip Grin() => new AnimationClip("Grin", 2f, isLooping: false)
        .Rotate(AR, t => new Vector3(-100f * Plateau(t, 2f, 0.25f), 0f, 20f * Plateau(t, 2f, 0.25f)))
        .Rotate(FR, t => new Vector3(-70f * Plateau(t, 2f, 0.25f), 0f, 0f))
        .Rotate(H, t => new Vector3(8f * MathF.Abs(Wave(t, 1f)) * Plateau(t, 2f, 0.25f), 0f, -8f * Plateau(t, 2f, 0.25f)))
        .Move(P, t => new Vector3(0f, 0.03f * MathF.Abs(Wave(t, 1f)) * Plateau(t, 2f, 0.25f), 0f))
        .Face(FacePose.Happy, t => Plateau(t, 2f, 0.2f));

    /// <summary>Waiting for the next thing: hands on hips, a foot tapping, head cocked.</summary>
    public static AnimationClip Impatient() => new AnimationClip("Impatient", 1.2f)
        .Rotate(AL, t => new Vector3(10f, 0f, -40f))
        .Rotate(AR, t => new Vector3(10f, 0f, 40f))
        .Rotate(FL, t => new Vector3(-20f, -70f, 0f))
        .Rotate(FR, t => new Vector3(-20f, 70f, 0f))
        .Rotate(LR, t => new Vector3(-8f - 8f * MathF.Abs(Wave(t, 0.6f)), 0f, 0f))
        .Rotate(H, t => new Vector3(0f, 0f, 10f))
        .Face(new FacePose(10f, -0.004f, 0.75f, 0.85f, 0.7f));

    /// <summary>Punched: the head snaps aside, the body reels back, arms flung out.</summary>
    public static AnimationClip Hit() => new AnimationClip("Hit", 0.8f, isLooping: false)
        .Rotate(H, t => new Vector3(-12f, -30f, 28f) * Plateau(t, 0.8f, 0.06f))
        .Rotate(C, t => new Vector3(-16f, 10f, 6f) * Plateau(t, 0.8f, 0.08f))
        .Rotate(AL, t => new Vector3(0f, 0f, -60f * Plateau(t, 0.8f, 0.08f)))
        .Rotate(AR, t => new Vector3(0f, 0f, 45f * Plateau(t, 0.8f, 0.08f)))
        .Move(P, t => new Vector3(0f, 0f, -0.06f * Plateau(t, 0.8f, 0.08f)))
        .Face(FacePose.Pain, t => Plateau(t, 0.8f, 0.05f));

    /// <summary>The hammer on the teeth: the head jolts back and the shoulders jump, hands splayed away from the mouth.</summary>
    public static AnimationClip ToothHit() => new AnimationClip("ToothHit", 0.7f, isLooping: false)
        .Rotate(H, t => new Vector3(-20f * Plateau(t, 0.7f, 0.05f), 0f, 0f))
        .Rotate(C, t => new Vector3(-8f * Plateau(t, 0.7f, 0.06f), 0f, 0f))
        .Rotate(AL, t => new Vector3(-30f, 0f, -50f) * Plateau(t, 0.7f, 0.06f))
        .Rotate(AR, t => new Vector3(-30f, 0f, 50f) * Plateau(t, 0.7f, 0.06f))
        .Rotate(FL, t => new Vector3(-70f * Plateau(t, 0.7f, 0.06f), 0f, 0f))
        .Rotate(FR, t => new Vector3(-70f * Plateau(t, 0.7f, 0.06f), 0f, 0f))
        .Move(P, t => new Vector3(0f, 0.04f * Plateau(t, 0.7f, 0.05f), 0f))
        .Face(FacePose.Pain, t => Plateau(t, 0.7f, 0.05f));

    /// <summary>Thrown out: tipped over backwards, legs up, arms flailing, and staying down.</summary>
    public static AnimationClip Fall() => new AnimationClip("Fall", 1f, isLooping: false)
        .Rotate(P, t => new Vector3(-75f * Smooth(t / 0.6f), 0f, 0f))
        .Move(P, t => new Vector3(0f, -0.45f * Smooth((t - 0.2f) / 0.6f), -0.2f * Smooth(t / 0.6f)))
        .Rotate(LL, t => new Vector3(-55f * Smooth(t / 0.5f), 0f, 0f))
        .Rotate(LR, t => new Vector3(-35f * Smooth(t / 0.5f), 0f, 0f))
        .Rotate(AL, t => new Vector3(0f, 0f, (-150f + 20f * Wave(t, 0.3f)) * Smooth(t / 0.4f)))
        .Rotate(AR, t => new Vector3(0f, 0f, (150f + 20f * Wave(t, 0.3f)) * Smooth(t / 0.4f)))
        .Face(FacePose.Scared, t => Smooth(t / 0.2f));

    /// <summary>Turned away: leaning in, shaking a fist and shouting.</summary>
    public static AnimationClip Shout() => new AnimationClip("Shout", 1.8f, isLooping: false)
        .Rotate(C, t => new Vector3(14f * Plateau(t, 1.8f, 0.2f), 0f, 0f))
        .Rotate(H, t => new Vector3(-10f * Plateau(t, 1.8f, 0.2f), 0f, 0f))
        .Rotate(AR, t => new Vector3((-110f + 12f * Wave(t, 0.3f)) * Plateau(t, 1.8f, 0.2f), 0f, 15f * Plateau(t, 1.8f, 0.2f)))
        .Rotate(FR, t => new Vector3(-80f * Plateau(t, 1.8f, 0.2f), 0f, 0f))
        .Rotate(AL, t => new Vector3(15f * Plateau(t, 1.8f, 0.2f), 0f, -20f * Plateau(t, 1.8f, 0.2f)))
        .Face(FacePose.Shout, t => Plateau(t, 1.8f, 0.15f), talk: 0.5f);

    /// <summary>Angry (the face layer, held until the expression ends): fists up and shaking, leaning in, glaring.</summary>
    public static AnimationClip Fume() => new AnimationClip("Fume", 0.8f)
        .Rotate(AL, t => new Vector3(-45f, 10f, -30f + 3f * Wave(t, 0.1f)))
        .Rotate(AR, t => new Vector3(-45f, -10f, 30f - 3f * Wave(t, 0.1f)))
        .Rotate(FL, t => new Vector3(-95f + 6f * Wave(t, 0.2f), 0f, 0f))
        .Rotate(FR, t => new Vector3(-95f - 6f * Wave(t, 0.2f), 0f, 0f))
        .Rotate(C, t => new Vector3(10f + 2f * Wave(t, 0.4f), 0f, 0f))
        .Rotate(H, t => new Vector3(-4f, 0f, 2f * Wave(t, 0.1f)))
        .Face(FacePose.Angry);

    /// <summary>Crying (the face layer, held until the expression ends): hands to the eyes, head down, shoulders heaving.</summary>
    public static AnimationClip Sob() => new AnimationClip("Sob", 1.2f)
        .Rotate(AL, t => new Vector3(-80f, 30f, 0f))
        .Rotate(AR, t => new Vector3(-80f, -30f, 0f))
        .Rotate(FL, t => new Vector3(-115f, 0f, 0f))
        .Rotate(FR, t => new Vector3(-115f, 0f, 0f))
        .Rotate(C, t => new Vector3(10f + 4f * MathF.Abs(Wave(t, 0.6f)), 0f, 0f))
        .Rotate(H, t => new Vector3(14f, 0f, 5f * Wave(t, 1.2f)))
        .Face(FacePose.Crying, talk: 0.3f);

    /// <summary>Bad teeth on show (the face layer, while "FaceExpression" is 1): the mouth held wide open.</summary>
    public static AnimationClip ShowTeeth() => new AnimationClip("ShowTeeth", 1f)
        .Face(new FacePose(-8f, 0.014f, 0.95f, 1.5f, 2.8f));

    /// <summary>What the face layer plays when nothing shows: no curves, so the body's own clips decide the face.</summary>
    public static AnimationClip Rest() => new AnimationClip("Rest", 1f);
}
