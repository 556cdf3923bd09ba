/*
 * Checks that the shipped guest really moves: its rig is posed by the animator, and bones are
 * compared before and after a trigger. Guests come from GuestWorld, are called to the check spot
 * through the queue, and simulated time is run so that blends, walks and voice loops play out.
 * Sounds go to a recording backend, where Idle counts the idle voices by clip name. Pose, Moved
 * and InnerEndHeight turn bone transforms into values the tests can compare.
 */
using System.Numerics;
using Nightdoor.Game.Authoring;
using Nightdoor.Game.Authoring.Characters;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Guests;

/// <summary>The shipped guest's animator: a move of its own for every trigger, faces that show the expressions, and the idle voice.</summary>
[Collection(WorldCollection.Name)]
public sealed class GuestAnimationTests : IDisposable
{
    static readonly AudioClip[] Table = GuestSoundAndCutSceneTests.MakeTable();
    static readonly string[] BodyBones = [BoneNames.Hips, BoneNames.Chest, BoneNames.Head, BoneNames.ArmL, BoneNames.ArmR, BoneNames.ForearmL, BoneNames.ForearmR, BoneNames.LegL, BoneNames.LegR];
    static readonly string[] FaceBones = [BoneNames.BrowL, BoneNames.BrowR, BoneNames.EyeL, BoneNames.EyeR, BoneNames.Jaw];
    readonly GuestWorld world = new();
    readonly RecordingAudioBackend recorder = new();

    public GuestAnimationTests()
    {
        // The recorder must be the backend before the audio objects are made and play anything, or
        // the voice counts would miss sounds.
        AudioOutput.SetBackend(recorder);
        AudioAuthoring.Create(new GameObject("Audio").transform, Table, AudioClip.Create("music", new float[441]));
        world.Fx.Host.Step();
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Walks through the guest triggers one by one on a single guest. Each has to reach the state
    /// named after it, change both body and face, and use clips that no other trigger uses.
    /// </summary>
    [Fact]
    public void EveryGuestTriggerReachesAStateOfItsOwnThatMovesTheBodyAndTheFace()
    {
        var guest = CheckedGuest(Gender.Male);
        var anim = guest.anim!;
        var rig = guest.skin!.skin!.objectBase!.GetComponent<Rig>()!;
        var controller = (AnimatorController)anim.runtimeAnimatorController!;
        // Maps each clip to the trigger that was first seen playing it.
        var owner = new Dictionary<AnimationClip, string>();

        foreach (var trigger in CharacterManager.GuestTriggers)
        {
            // These two are the resets used below, so they have no move of their own to measure.
            if (trigger is CharacterManager.Trigger_Free or CharacterManager.Trigger_EndExpression) continue;
            // Back to the check stance with a resting face before each move.
            anim.SetTrigger(CharacterManager.Trigger_Free);
            anim.SetTrigger(CharacterManager.Trigger_EndExpression);
            world.Run(1f);
            // Measured anew in each round, after a second in which the last move can blend out;
            // otherwise its remains would count as movement.
            var rest = Pose(rig);

            anim.SetTrigger(trigger);
            world.Run(0.6f);
            var onFace = trigger is CharacterManager.Trigger_Angry or CharacterManager.Trigger_Cry;
            // Angry and Cry play on the face layer, while the other triggers take over the base
            // layer, 0.
            var layer = onFace ? anim.GetLayerIndex(CharacterAnimations.FaceLayer) : 0;
            Assert.Equal(trigger, anim.GetCurrentStateName(layer));

            var now = Pose(rig);
            // The face needs only 5 degrees where the body needs 10. Both checks hold for every
            // trigger tested, so anger must stir the body and a body move must change the face.
            Assert.True(BodyBones.Any(b => Moved(rest[b], now[b], 10f)), trigger + " moves no part of the body");
            Assert.True(FaceBones.Any(b => Moved(rest[b], now[b], 5f)), trigger + " leaves the face as it was");

            var state = controller.layers[layer].FindState(trigger)!;
            var clips = new List<AnimationClip>();
            // A blend tree brings in the clips of all its children, a plain state just one.
            if (state.motion is BlendTree tree) clips.AddRange(tree.children.Select(c => c.clip));
            else clips.Add((AnimationClip)state.motion!);
            foreach (var clip in clips)
            {
                Assert.False(owner.TryGetValue(clip, out var other) && other != trigger, $"{trigger} and {other} share the clip {clip.name}");
                owner[clip] = trigger;
            }
            // A set picked by an index has a different move for each index.
            Assert.Equal(clips.Count, clips.Select(c => c.name).Distinct().Count());
        }
    }

    [Theory]
    [InlineData(CharacterManager.Float_WinIndex, CharacterManager.Trigger_CompleteAll, 7)]
    [InlineData(CharacterManager.Float_MoveFinishIndex, CharacterManager.Trigger_MoveFinish, 8)]
    [InlineData(CharacterManager.Float_IntroIncomeIndex, CharacterManager.Trigger_IntroIncome, 6)]
    [InlineData(CharacterManager.Float_ConversionIncomeIndex, CharacterManager.Trigger_ConversionIncome, 5)]
    public void EveryIndexOfASetPlaysItsOwnMove(string index, string trigger, int count)
    {
        // Reads the controller from the template's first body, so no guest is spawned and no time
        // has to run.
        var controller = (AnimatorController)world.Template.skin!.skinConfigs[0].animator!.runtimeAnimatorController!;
        var tree = Assert.IsType<BlendTree>(controller.layers[0].FindState(trigger)!.motion);
        Assert.Equal(index, tree.blendParameter);
        // Thresholds are the whole numbers from 0 up, so 7 wins sit at 0 to 6 and setting the
        // parameter to an index lands exactly on one child.
        Assert.Equal(Enumerable.Range(0, count).Select(i => (float)i), tree.children.Select(c => c.threshold));
        Assert.Equal(count, tree.children.Select(c => c.clip).Distinct().Count());
    }

    [Fact]
    public void AngerAndTearsShowOnTheFaceForTwoSecondsAndReadApart()
    {
        var guest = CheckedGuest(Gender.Male);
        var rig = guest.skin!.skin!.objectBase!.GetComponent<Rig>()!;

        guest.CharacterExpression(CharacterManager.Trigger_Angry);
        // Long enough for the face to blend in, and well inside the two seconds of the mark.
        world.Run(0.6f);
        Assert.True(guest.fxAngry!.activeSelf);
        // The left brow's inner end (towards +x) goes down in anger and up in tears.
        var angry = InnerEndHeight(rig);
        var angryEyes = rig.GetBone(BoneNames.EyeL)!.localScale.Y;
        // Now 2.6 seconds after the call: the mark is off and the face is back in Neutral, so the
        // calm height can be measured.
        world.Run(2f);
        Assert.False(guest.fxAngry.activeSelf);
        Assert.Equal("Neutral", guest.anim!.GetCurrentStateName(guest.anim.GetLayerIndex(CharacterAnimations.FaceLayer)));
        var calm = InnerEndHeight(rig);

        guest.CharacterExpression(CharacterManager.Trigger_Cry);
        world.Run(0.6f);
        Assert.True(guest.fxCry!.activeSelf);
        var crying = InnerEndHeight(rig);
        var cryingEyes = rig.GetBone(BoneNames.EyeL)!.localScale.Y;

        // The brow must pass the calm height by 0.005 each way, so a tiny drift does not count.
        // The eyes narrow in both, but more in tears.
        Assert.True(angry < calm - 0.005f, $"angry brow {angry} vs calm {calm}");
        Assert.True(crying > calm + 0.005f, $"crying brow {crying} vs calm {calm}");
        Assert.True(angryEyes < 0.8f && cryingEyes < angryEyes, $"eyes: angry {angryEyes}, crying {cryingEyes}");
    }

    [Theory]
    [InlineData(Gender.Male, SoundId.VoiceIdleMale1, SoundId.VoiceIdleFemale1)]
    [InlineData(Gender.Female, SoundId.VoiceIdleFemale1, SoundId.VoiceIdleMale1)]
    public void AGuestMuttersOnlyWhileUnderCheckInItsOwnVoice(Gender gender, int own, int other)
    {
        // Two guests of the same gender, so a mutter from the one left waiting in the line would
        // spoil the counts too.
        world.SpawnLevel(GuestWorld.Guest(TypeGameplay.AcneTreatment, gender: gender), GuestWorld.Guest(TypeGameplay.AcneTreatment, gender: gender));
        // Waiting in the line, nobody is under check: silence.
        world.Run(GuestClips.WaitLoopSeconds + 1f);
        Assert.Equal(0, Idle(own) + Idle(other));

        world.Queue.SetCharacterChecking(0);
        // Covers the walk, half a second of slack and one wait loop, which gives exactly one
        // mutter; each further loop adds one.
        world.Run(CharacterManager.timeMoveChecking + 0.5f + GuestClips.WaitLoopSeconds);
        Assert.Equal(1, Idle(own));
        world.Run(GuestClips.WaitLoopSeconds);
        Assert.Equal(2, Idle(own));
        Assert.Equal(0, Idle(other));

        // Let in: walking through the door, and nobody at the door until the next is called.
        world.Queue.SetCharacterPass(0);
        world.Run(GuestClips.WaitLoopSeconds + 1f);
        Assert.Equal(2, Idle(own));
    }

    [Fact]
    public void AWalkKeepsStepWithTheGroundTheGuestCovers()
    {
        world.SpawnLevel(GuestWorld.Guest(TypeGameplay.AcneTreatment), GuestWorld.Guest(TypeGameplay.AcneTreatment));
        var guest = world.At(0);
        world.Queue.SetCharacterChecking(0);
        // The guest is now well under way, so the half second measured next holds steady walking
        // and not the start.
        world.Run(1.5f);
        var from = guest.transform.position;
        world.Run(0.5f);
        var step = guest.transform.position - from;
        // Height is left out: only the distance over the floor, divided by the half second, is the
        // ground speed.
        var ground = MathF.Sqrt(step.X * step.X + step.Z * step.Z) / 0.5f;
        Assert.True(ground > 0.1f, "the guest walks to the check spot");
        // The cadence is ground speed over stride speed, held between 0.3 and 2.5: twice the
        // stride speed gives 2, three times gives 2.5.
        var expected = Math.Clamp(ground / CharacterAnimations.StrideSpeed, 0.3f, 2.5f);
        // Compared to one decimal, as the measured speed is a mean over several frames.
        Assert.Equal(expected, guest.anim!.GetFloat(WalkCadence.Parameter), 1);

        world.Run(CharacterManager.timeMoveChecking);
        Assert.True(guest.isChecking);
        Assert.Equal(1f, guest.anim.GetFloat(WalkCadence.Parameter));
    }

    /// <summary>
    /// Spawns a single guest, calls it to the check spot and runs the walk plus a second. The
    /// assertion makes a guest that never arrives fail here and not in a later pose check.
    /// </summary>
    Character CheckedGuest(Gender gender)
    {
        world.SpawnLevel(GuestWorld.Guest(TypeGameplay.AcneTreatment, gender: gender));
        world.Queue.SetCharacterChecking(0);
        world.Run(CharacterManager.timeMoveChecking + 1f);
        var guest = world.At(0);
        Assert.True(guest.isChecking);
        return guest;
    }

    /// <summary>
    /// Turns a point 0.04 along x by the brow's rotation and adds the bone's own height. A turn of
    /// -30 degrees about z, for example, lowers the end by 0.02.
    /// </summary>
    static float InnerEndHeight(Rig rig)
    {
        var brow = rig.GetBone(BoneNames.BrowL)!;
        return brow.localPosition.Y + Vector3.Transform(new Vector3(0.04f, 0f, 0f), brow.localRotation).Y;
    }

    /// <summary>
    /// Stores values and not bones, so an earlier pose stays as it was while the rig moves on.
    /// </summary>
    static Dictionary<string, (Quaternion rotation, Vector3 position, Vector3 scale)> Pose(Rig rig)
    {
        var pose = new Dictionary<string, (Quaternion, Vector3, Vector3)>();
        foreach (var name in BodyBones.Concat(FaceBones))
        {
            var bone = rig.GetBone(name)!;
            pose[name] = (bone.localRotation, bone.localPosition, bone.localScale);
        }
        return pose;
    }

    /// <summary>Turned by more than <paramref name="degrees"/>, or moved or scaled noticeably.</summary>
    static bool Moved((Quaternion rotation, Vector3 position, Vector3 scale) a, (Quaternion rotation, Vector3 position, Vector3 scale) b, float degrees)
    {
        // A quaternion and its negative are the same rotation, hence the absolute value. The cap
        // at 1 keeps rounding from giving Acos an input that yields NaN. A dot of 0.9962 comes out
        // as about 10 degrees.
        var dot = MathF.Min(1f, MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a.rotation), Quaternion.Normalize(b.rotation))));
        var angle = 2f * MathF.Acos(dot) * 180f / MathF.PI;
        return angle > degrees || Vector3.Distance(a.position, b.position) > 0.008f || Vector3.Distance(a.scale, b.scale) > 0.15f;
    }

    /// <summary>
    /// Each voice has two clips with neighbouring ids, so both are counted.
    /// </summary>
    int Idle(int first) => recorder.Played("sound " + first).Count + recorder.Played("sound " + (first + 1)).Count;
}
