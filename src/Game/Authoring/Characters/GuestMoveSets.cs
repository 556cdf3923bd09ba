/*
 * Builds the guests' one-shot clips in code, as arrays in which a clip's position is the index
 * that picks it. Each entry hands a lambda to its set's helper (Dance, WalkIn, Talk or Intro). The
 * helper makes a clip of the set's length and a weight function w from Plateau, runs the lambda to
 * chain Move and Rotate curves onto the clip, then adds the face with the same w. Indexed turns
 * such an array into a blend tree with the positions as thresholds, so the order of the entries
 * matters as much as their content.
 */
using System.Numerics;
using static Nightdoor.Game.Authoring.Characters.ClipCurves;

namespace Nightdoor.Game.Authoring.Characters;

/// <summary>
/// The guests' moves that come in sets picked by an index: the seven finish dances, the eight ways of walking in, the
/// five ways of talking at the door and the six things a guest does in the line when the level opens.
/// </summary>
public static class GuestMoveSets
{
    /// <summary>
    /// The arm and forearm curves rely on left and right being mirrored: a pose copied to the other
    /// side keeps its x angle but flips y and z. WalkInArmsUp, for example, lifts both arms alike
    /// with z at -150 on AL and 150 on AR.
    /// </summary>
    const string H = BoneNames.Head, C = BoneNames.Chest, P = BoneNames.Hips;
    const string AL = BoneNames.ArmL, AR = BoneNames.ArmR, FL = BoneNames.ForearmL, FR = BoneNames.ForearmR;
    const string LL = BoneNames.LegL, LR = BoneNames.LegR;
    /// <summary>
    /// Feeds the clip's length, the weight in Dance and the turn in DanceSpin, so all three stretch
    /// together when it changes. The periods passed to Wave are separate numbers and stay as they
    /// are, so a longer dance repeats its beat more often instead of slowing down.
    /// </summary>
    const float DanceSeconds = 2.6f;
    /// <summary>
    /// Sets how long the cheer lasts, not the pace of the legs: Steps takes its rhythm from
    /// CharacterAnimations.StepSeconds, so a longer walk-in holds more steps of the same speed.
    /// </summary>
    const float WalkInSeconds = 1.6f;
    const float TalkSeconds = 2f;
    const float IntroSeconds = 2.2f;

    /// <summary>A tree of <paramref name="clips"/> at thresholds 0, 1, 2 ... of <paramref name="parameter"/>.</summary>
    public static BlendTree Indexed(string name, string parameter, AnimationClip[] clips)
    {
        var tree = new BlendTree(name, parameter);
        // The array position becomes the threshold, so inserting or reordering a clip changes what
        // a stored index plays. With WalksIn, a parameter of 3 lands on WalkInClap; add new clips
        // at the end to keep the older indices valid. An empty array gives a tree without
        // children.
        for (var i = 0; i < clips.Length; i++) tree.AddChild(i, clips[i]);
        return tree;
    }

    /// <summary>
    /// Every call builds fresh clips, so keep the array if the same instances are needed twice.
    /// DanceArmsUp adds its sway to both arms with one sign, so they swing together: at a Wave of 1
    /// and full weight, AL is at -131 and AR at 159. DanceHop splits one wave between the legs with
    /// Max: at 0.5 the left leg is at -20 and the right at 0, at -0.5 the reverse. DanceWave delays
    /// each joint by a little more (0, 0.1, 0.16, 0.26) to pass a ripple from the left arm to the
    /// right forearm.
    /// </summary>
    public static AnimationClip[] Dances() =>
    [
        Dance("DanceArmsUp", (c, w) => c
            .Move(P, t => new Vector3(0f, 0.05f * MathF.Abs(Wave(t, 0.66f)) * w(t), 0f))
            .Rotate(AL, t => new Vector3(0f, 0f, (-145f + 14f * Wave(t, 0.33f)) * w(t)))
            .Rotate(AR, t => new Vector3(0f, 0f, (145f + 14f * Wave(t, 0.33f)) * w(t)))
            .Rotate(H, t => new Vector3(0f, 0f, 9f * Wave(t, 0.66f) * w(t)))),
        Dance("DancePump", (c, w) => c
            .Rotate(P, t => new Vector3(0f, 22f * Wave(t, 0.8f) * w(t), 0f))
            .Rotate(AL, t => new Vector3((-70f + 28f * Wave(t, 0.4f)) * w(t), 0f, 0f))
            .Rotate(AR, t => new Vector3((-70f - 28f * Wave(t, 0.4f)) * w(t), 0f, 0f))
            .Rotate(FL, t => new Vector3(-60f * w(t), 0f, 0f))
            .Rotate(FR, t => new Vector3(-60f * w(t), 0f, 0f))
            .Rotate(H, t => new Vector3(9f * Wave(t, 0.4f) * w(t), 0f, 0f))),
        Dance("DanceTwist", (c, w) => c
            .Rotate(P, t => new Vector3(0f, 32f * Wave(t, 0.5f) * w(t), 0f))
            .Rotate(C, t => new Vector3(0f, -40f * Wave(t, 0.5f) * w(t), 0f))
            .Move(P, t => new Vector3(0f, -0.06f * MathF.Abs(Wave(t, 1f)) * w(t), 0f))
            .Rotate(AL, t => new Vector3(-20f * w(t), 0f, -50f * w(t)))
            .Rotate(AR, t => new Vector3(-20f * w(t), 0f, 50f * w(t)))
            .Rotate(FL, t => new Vector3(-90f * w(t), 0f, 0f))
            .Rotate(FR, t => new Vector3(-90f * w(t), 0f, 0f))),
        Dance("DanceWave", (c, w) => c
            .Rotate(AL, t => new Vector3(0f, 0f, (-90f + 25f * Wave(t, 0.65f)) * w(t)))
            .Rotate(AR, t => new Vector3(0f, 0f, (90f + 25f * Wave(t - 0.16f, 0.65f)) * w(t)))
            .Rotate(FL, t => new Vector3(0f, 0f, -40f * Wave(t - 0.1f, 0.65f) * w(t)))
            .Rotate(FR, t => new Vector3(0f, 0f, 40f * Wave(t - 0.26f, 0.65f) * w(t)))
            .Rotate(C, t => new Vector3(0f, 0f, 8f * Wave(t, 1.3f) * w(t)))
            .Rotate(H, t => new Vector3(0f, 0f, -10f * Wave(t, 1.3f) * w(t)))),
        Dance("DanceHop", (c, w) => c
            .Move(P, t => new Vector3(0f, 0.12f * MathF.Abs(Wave(t, 1f)) * w(t), 0f))
            .Rotate(LL, t => new Vector3(-40f * MathF.Max(0f, Wave(t, 1f)) * w(t), 0f, 0f))
            .Rotate(LR, t => new Vector3(-40f * MathF.Max(0f, -Wave(t, 1f)) * w(t), 0f, 0f))
            .Rotate(AL, t => new Vector3(0f, 0f, -120f * w(t)))
            .Rotate(AR, t => new Vector3(0f, 0f, 120f * w(t)))
            .Rotate(FL, t => new Vector3(-30f * Wave(t, 0.5f) * w(t), 0f, 0f))
            .Rotate(FR, t => new Vector3(30f * Wave(t, 0.5f) * w(t), 0f, 0f))),
        Dance("DanceDisco", (c, w) => c
            .Rotate(AR, t => new Vector3(0f, 0f, (95f + 60f * Wave(t, 0.9f)) * w(t)))
            .Rotate(AL, t => new Vector3(-30f * w(t), 0f, 0f))
            .Rotate(FL, t => new Vector3(-80f * w(t), 0f, 0f))
            .Rotate(P, t => new Vector3(0f, 0f, 10f * Wave(t, 0.9f) * w(t)))
            .Move(P, t => new Vector3(0.04f * Wave(t, 0.9f) * w(t), 0f, 0f))
            .Rotate(H, t => new Vector3(0f, 15f * Wave(t, 0.9f) * w(t), 0f))),
        Dance("DanceSpin", (c, w) => c
            .Rotate("", t => new Vector3(0f, 720f * Smooth(t / DanceSeconds), 0f))
            .Rotate(AL, t => new Vector3(0f, 0f, -85f * w(t)))
            .Rotate(AR, t => new Vector3(0f, 0f, 85f * w(t)))
            .Rotate(H, t => new Vector3(-10f * w(t), 0f, 0f))
            .Move(P, t => new Vector3(0f, 0.03f * MathF.Abs(Wave(t, 0.65f)) * w(t), 0f))),
    ];

    /// <summary>Walking in through the door, each with its own cheer on top of the steps.</summary>
    public static AnimationClip[] WalksIn() =>
    [
        WalkIn("WalkInWaveBye", (c, w) => c
            .Rotate(AR, t => new Vector3(0f, 0f, 150f * w(t)))
            .Rotate(FR, t => new Vector3(0f, 0f, 30f * Wave(t, 0.4f) * w(t)))),
        WalkIn("WalkInFistPump", (c, w) => c
            .Rotate(AR, t => new Vector3(0f, 0f, (130f + 25f * Wave(t, 0.4f)) * w(t)))
            .Rotate(FR, t => new Vector3(-40f * w(t), 0f, 0f))),
        WalkIn("WalkInArmsUp", (c, w) => c
            .Rotate(AL, t => new Vector3(0f, 0f, -150f * w(t)))
            .Rotate(AR, t => new Vector3(0f, 0f, 150f * w(t)))),
        WalkIn("WalkInClap", (c, w) => c
            .Rotate(AL, t => new Vector3(-70f * w(t), 25f + 15f * Wave(t, 0.3f), 0f))
            .Rotate(AR, t => new Vector3(-70f * w(t), -25f - 15f * Wave(t, 0.3f), 0f))
            .Rotate(FL, t => new Vector3(-40f * w(t), 0f, 0f))
            .Rotate(FR, t => new Vector3(-40f * w(t), 0f, 0f))),
        WalkIn("WalkInThumbsUp", (c, w) => c
            .Rotate(AL, t => new Vector3(-90f * w(t), 0f, -15f * w(t)))
            .Rotate(FL, t => new Vector3(-60f * w(t), 0f, 0f))),
        WalkIn("WalkInStrut", (c, w) => c
            .Rotate(H, t => new Vector3(-12f * w(t), 0f, 0f))
            .Rotate(C, t => new Vector3(-6f * w(t), 18f * Wave(t, 0.8f) * w(t), 0f))
            .Rotate(AL, t => new Vector3(-45f * Wave(t, 0.8f) * w(t), 0f, -15f * w(t)))
            .Rotate(AR, t => new Vector3(45f * Wave(t, 0.8f) * w(t), 0f, 15f * w(t)))),
        WalkIn("WalkInHop", (c, w) => c
            .Move(P, t => new Vector3(0f, 0.1f * MathF.Abs(Wave(t, 0.8f)) * w(t), 0f))
            .Rotate(AL, t => new Vector3(0f, 0f, -70f * w(t)))
            .Rotate(AR, t => new Vector3(0f, 0f, 70f * w(t)))),
        WalkIn("WalkInPoint", (c, w) => c
            .Rotate(AL, t => new Vector3(-90f * w(t), 30f * w(t), 0f))
            .Rotate(H, t => new Vector3(0f, -25f * w(t), 0f))),
    ];

    /// <summary>Talking at the door: each with the mouth moving and its own gesture.</summary>
    public static AnimationClip[] Talks() =>
    [
        Talk("TalkHello", (c, w) => c
            .Rotate(AR, t => new Vector3(0f, 0f, 140f * w(t)))
            .Rotate(FR, t => new Vector3(0f, 0f, 30f * Wave(t, 0.5f) * w(t)))),
        Talk("TalkShrug", (c, w) => c
            .Rotate(AL, t => new Vector3(0f, 0f, -30f * w(t)))
            .Rotate(AR, t => new Vector3(0f, 0f, 30f * w(t)))
            .Rotate(FL, t => new Vector3(-80f * w(t), -40f * w(t), 0f))
            .Rotate(FR, t => new Vector3(-80f * w(t), 40f * w(t), 0f))
            .Rotate(H, t => new Vector3(0f, 0f, 14f * w(t)))),
        Talk("TalkHandOnChest", (c, w) => c
            .Rotate(AR, t => new Vector3(-40f * w(t), -40f * w(t), 0f))
            .Rotate(FR, t => new Vector3(-115f * w(t), 0f, 0f))
            .Rotate(H, t => new Vector3(6f * MathF.Abs(Wave(t, 1f)) * w(t), 0f, 0f))),
        Talk("TalkOpenHands", (c, w) => c
            .Rotate(AL, t => new Vector3(-35f * w(t), 0f, -25f * w(t)))
            .Rotate(AR, t => new Vector3(-35f * w(t), 0f, 25f * w(t)))
            .Rotate(FL, t => new Vector3((-60f + 15f * Wave(t, 0.7f)) * w(t), 0f, 0f))
            .Rotate(FR, t => new Vector3((-60f - 15f * Wave(t, 0.7f)) * w(t), 0f, 0f))),
        Talk("TalkPoint", (c, w) => c
            .Rotate(AR, t => new Vector3((-90f + 8f * Wave(t, 0.35f)) * w(t), 0f, 0f))
            .Rotate(H, t => new Vector3(8f * MathF.Abs(Wave(t, 0.7f)) * w(t), 0f, 0f))),
    ];

    /// <summary>Waiting in the line as the level opens.</summary>
    public static AnimationClip[] Intros() =>
    [
        Intro("IntroWave", FacePose.Happy, (c, w) => c
            .Rotate(AR, t => new Vector3(0f, 0f, 150f * w(t)))
            .Rotate(FR, t => new Vector3(0f, 0f, 35f * Wave(t, 0.45f) * w(t)))),
        Intro("IntroStretch", new FacePose(-6f, 0.02f, 0.2f, 1.2f, 2.6f), (c, w) => c
            .Rotate(AL, t => new Vector3(0f, 0f, -165f * w(t)))
            .Rotate(AR, t => new Vector3(0f, 0f, 165f * w(t)))
            .Rotate(C, t => new Vector3(-8f * w(t), 0f, 0f))
            .Rotate(H, t => new Vector3(-14f * w(t), 0f, 0f))),
        Intro("IntroWatch", FacePose.Sad, (c, w) => c
            .Rotate(AL, t => new Vector3(-60f * w(t), 30f * w(t), 0f))
            .Rotate(FL, t => new Vector3(-70f * w(t), 0f, 0f))
            .Rotate(H, t => new Vector3(22f * w(t), -15f * w(t), 0f))),
        Intro("IntroCheer", FacePose.Happy, (c, w) => c
            .Move(P, t => new Vector3(0f, 0.1f * MathF.Abs(Wave(t, 0.7f)) * w(t), 0f))
            .Rotate(AL, t => new Vector3(0f, 0f, -140f * w(t)))
            .Rotate(AR, t => new Vector3(0f, 0f, 140f * w(t)))),
        Intro("IntroPhone", new FacePose(-4f, 0.01f, 0.8f, 1.2f, 0.8f), (c, w) => c
            .Rotate(AL, t => new Vector3(-55f * w(t), 20f * w(t), 0f))
            .Rotate(AR, t => new Vector3(-55f * w(t), -20f * w(t), 0f))
            .Rotate(FL, t => new Vector3(-60f * w(t), 0f, 0f))
            .Rotate(FR, t => new Vector3(-60f * w(t), 0f, 0f))
            .Rotate(H, t => new Vector3(25f * w(t), 0f, 0f))),
        Intro("IntroSideStep", FacePose.Happy, (c, w) => c
            .Move(P, t => new Vector3(0.05f * Wave(t, 1.1f) * w(t), -0.02f * MathF.Abs(Wave(t, 0.55f)) * w(t), 0f))
            .Rotate(P, t => new Vector3(0f, 0f, 8f * Wave(t, 1.1f) * w(t)))
            .Rotate(FL, t => new Vector3(-90f * w(t), 0f, 0f))
            .Rotate(FR, t => new Vector3(-90f * w(t), 0f, 0f))
            .Rotate(H, t => new Vector3(0f, 0f, -10f * Wave(t, 1.1f) * w(t)))),
    ];

    /// <summary>
    /// The lambda gets the new clip and the weight, and must return the clip it has built on,
    /// because the face is added to whatever comes back. Multiplying a curve by w(t) makes it
    /// vanish wherever the weight is 0. The turn in DanceSpin leaves w out on purpose of its shape:
    /// 720 degrees is two whole turns, so the full value faces the same way as 0, while a fading
    /// weight would unwind the spin.
    /// </summary>
    static AnimationClip Dance(string name, Func<AnimationClip, Func<float, float>, AnimationClip> moves)
    {
        // One function serves both the body and the face, so the smile comes and goes with the
        // dance. Its length must be the clip's own length, or the weight would not fit the time
        // the clip plays.
        Func<float, float> w = t => Plateau(t, DanceSeconds, 0.3f);
        return moves(new AnimationClip(name, DanceSeconds, isLooping: false), w).Face(FacePose.Happy, w);
    }

    /// <summary>
    /// Differs from Dance in that the legs are already walking before the entry adds its cheer, so
    /// an entry needs curves for the upper body only. A leg curve in an entry would meet the one
    /// that Steps has put on the same bone.
    /// </summary>
    static AnimationClip WalkIn(string name, Func<AnimationClip, Func<float, float>, AnimationClip> moves)
    {
        Func<float, float> w = t => Plateau(t, WalkInSeconds, 0.25f);
        // Steps is called innermost, so its curves go on first. They take no weight: the legs
        // swing at full size for the whole clip, up to 28 degrees times Wave and in opposite
        // directions, even where w has taken the cheer down to 0.
        return moves(Steps(new AnimationClip(name, WalkInSeconds, isLooping: false)), w).Face(FacePose.Happy, w);
    }

    /// <summary>
    /// Entries give gestures only; the mouth is handled here, so a new way of talking gets it
    /// without any curve of its own.
    /// </summary>
    static AnimationClip Talk(string name, Func<AnimationClip, Func<float, float>, AnimationClip> moves)
    {
        Func<float, float> w = t => Plateau(t, TalkSeconds, 0.25f);
        // The talk argument is passed for this set alone; the other helpers leave it at its
        // default. It goes in beside the Talk pose and the weight, so the talking face keeps to
        // the same span as the gesture.
        return moves(new AnimationClip(name, TalkSeconds, isLooping: false), w).Face(FacePose.Talk, w, talk: 0.8f);
    }

    /// <summary>
    /// Takes the face as an argument, since the guests in the line differ in mood: IntroWatch is
    /// Sad, IntroWave is Happy, and IntroStretch and IntroPhone bring poses of their own. The other
    /// three sets fix one face for all their entries.
    /// </summary>
    static AnimationClip Intro(string name, FacePose face, Func<AnimationClip, Func<float, float>, AnimationClip> moves)
    {
        Func<float, float> w = t => Plateau(t, IntroSeconds, 0.3f);
        // The clip does not loop, so it covers 2.2 seconds once. The face goes through the same
        // weight as the gesture, which keeps a sad or stretched face from outlasting the move it
        // belongs to.
        return moves(new AnimationClip(name, IntroSeconds, isLooping: false), w).Face(face, w);
    }

    /// <summary>The legs of the walk, so a guest walking in while it cheers does not slide.</summary>
    static AnimationClip Steps(AnimationClip clip) => clip
        .Rotate(LL, t => new Vector3(28f * Wave(t, CharacterAnimations.StepSeconds), 0f, 0f))
        .Rotate(LR, t => new Vector3(-28f * Wave(t, CharacterAnimations.StepSeconds), 0f, 0f))
        .Move(P, t => new Vector3(0f, 0.02f * MathF.Abs(Wave(t, 2f * CharacterAnimations.StepSeconds)), 0f));
}
