using System.Numerics;
using vatoro.quay.brivane;
using static Nightdoor.Game.Authoring.Characters.ClipCurves;

namespace Nightdoor.Game.Authoring.Characters;

/// <summary>
/// The character models' animator controller: three idles by "Blend", a walk by "Speed", the player models' moves
/// ("Wait" by "WaitIndex", "ChangeSkin" by "ChangeSkinIndex"), the select stage's steps ("Move", "MoveBack") and the
/// doorman's arrests. Every clip poses bones by name, so one controller plays on every body.
/// </summary>
public static class CharacterAnimations
{
    public const string Speed = "Speed";
    public const string Blend = "Blend";
    public const string Wait = "Wait";
    public const string WaitIndex = "WaitIndex";
    public const string ChangeSkin = "ChangeSkin";
    public const string ChangeSkinIndex = "ChangeSkinIndex";
    public const string Move = "Move";
    public const string MoveBack = "MoveBack";
    /// <summary>The doorman's side of the kidnapper's and the terrorist's arrests.</summary>
    public const string ArrestKidnapper = "ArrestToiPhamBatCoc";
    public const string ArrestTerrorist = "ArrestToiPhamKhungBo";
    /// <summary>The seller's triggers and its dance index.</summary>
    public const string PlayIdle = "PlayIdle";
    public const string PlayDance = "PlayDance";
    public const string Dance = "Dance";
    const int SellerDances = 14;
    /// <summary>One stride of the walk: a step with each foot.</summary>
    public const float StepSeconds = 0.8f;
    const float StepDegrees = 28f;
    /// <summary>
    /// The ground speed at which the walk's feet keep still on the ground: two steps a stride, each as long as the leg
    /// swings across (twice the leg's length times the sine of the swing).
    /// </summary>
    public static readonly float StrideSpeed = 2f * (2f * BodyProportions.HipsY * MathF.Sin(StepDegrees * MathF.PI / 180f)) / StepSeconds;
    /// <summary>The face layer of the guests' controller, above the body's.</summary>
    public const string FaceLayer = "Face";

    /// <summary>A new controller; its clips are shared by nothing else.</summary>
    public static AnimatorController Controller() => Build(withDoorman: true);

    static AnimatorController Build(bool withDoorman)
    {
        var controller = new AnimatorController("Character");
        foreach (var name in new[] { Speed, Blend, WaitIndex, ChangeSkinIndex })
            controller.AddParameter(name, AnimatorControllerParameterType.Float);
        foreach (var name in new[] { Wait, ChangeSkin, Move, MoveBack })
            controller.AddParameter(name, AnimatorControllerParameterType.Trigger);

        var layer = controller.AddLayer("Base");
        var idle = layer.AddState("Idle", new BlendTree("Idles", Blend).AddChild(0f, Breathe()).AddChild(1f, Sway()).AddChild(2f, Groove()));
        var walk = layer.AddState("Walk", Walk());
        var step = layer.AddState("Step", Walk());
        var dance = layer.AddState("Wait", new BlendTree("Dances", WaitIndex).AddChild(0f, ArmsUp()).AddChild(1f, Pump()));
        AnimationClip spin = Spin(), jump = Jump(), pose = Pose();
        var show = layer.AddState("ChangeSkin", new BlendTree("Shows", ChangeSkinIndex)
            .AddChild(0f, spin).AddChild(1f, jump).AddChild(2f, pose).AddChild(3f, jump).AddChild(4f, spin).AddChild(5f, pose));

        idle.AddTransition(walk).AddCondition(AnimatorConditionMode.Greater, 0.1f, Speed).WithDuration(0.2f);
        walk.AddTransition(idle).AddCondition(AnimatorConditionMode.Less, 0.1f, Speed).WithDuration(0.2f);
        layer.AddAnyStateTransition(dance).OnTrigger(Wait).WithDuration(0.25f).canTransitionToSelf = false;
        layer.AddAnyStateTransition(show).OnTrigger(ChangeSkin).WithDuration(0.15f);
        layer.AddAnyStateTransition(step).OnTrigger(Move).WithDuration(0.15f);
        layer.AddAnyStateTransition(step).OnTrigger(MoveBack).WithDuration(0.15f);
        dance.AddTransition(idle).WithExitTime(1f).WithDuration(0.3f);
        show.AddTransition(idle).WithExitTime(1f).WithDuration(0.3f);
        step.AddTransition(idle).WithExitTime(1.25f).WithDuration(0.2f);
        if (withDoorman)
        {
            foreach (var (trigger, clip) in new[] { (ArrestKidnapper, SpecialGuestClips.DoormanGrab()), (ArrestTerrorist, SpecialGuestClips.DoormanTackle()) })
            {
                controller.AddParameter(trigger, AnimatorControllerParameterType.Trigger);
                var arrest = layer.AddState(clip.name, clip);
                layer.AddAnyStateTransition(arrest).OnTrigger(trigger).WithDuration(0.15f);
                arrest.AddTransition(idle).WithExitTime(1f).WithDuration(0.3f);
            }
        }
        return controller;
    }

    /// <summary>
    /// The guests' controller: the character moves plus a state of its own for every guest trigger, each playing its own
    /// clip. "Free" is the guest's stance at the check spot (it walks by "Speed" without leaving it). Short reactions
    /// return to it; the scanner pose, the waiting pose, the special acts, the arrests and the fall hold until the next
    /// trigger. "Angry" and "Cry" play on the face layer until "EndExpression"; that layer also opens the mouth while
    /// "FaceExpression" is 1.
    /// </summary>
    public static AnimatorController GuestController(IReadOnlyList<string> triggers, IReadOnlyList<string> floats)
    {
        var controller = Build(withDoorman: false);
        controller.name = "Guest";
        foreach (var name in floats)
            if (!HasParameter(controller, name)) controller.AddParameter(name, AnimatorControllerParameterType.Float);
        foreach (var name in triggers)
            if (!HasParameter(controller, name)) controller.AddParameter(name, AnimatorControllerParameterType.Trigger);

        var layer = controller.layers[0];
        var idle = layer.FindState("Idle")!;
        var free = layer.AddState("Free", new BlendTree("FreeMoves", Speed).AddChild(0f, GuestClips.WaitLoop()).AddChild(1f, Walk()));
        // A guest's walks keep step with the ground it covers (see WalkCadence).
        controller.AddParameter(WalkCadence.Parameter, AnimatorControllerParameterType.Float).defaultFloat = 1f;
        layer.FindState("Walk")!.speedParameter = WalkCadence.Parameter;
        free.speedParameter = WalkCadence.Parameter;
        var face = controller.AddLayer(FaceLayer);
        var neutral = face.AddState("Neutral", new BlendTree("FaceRest", "FaceExpression").AddChild(0f, GuestClips.Rest()).AddChild(1f, GuestClips.ShowTeeth()));

        foreach (var name in InFiringOrder(triggers))
        {
            switch (name)
            {
                // These may come while the guest already stands (or its face already rests): going to the same state
                // again uses the trigger up, so it cannot linger and cut the next reaction short.
                case "Free" or PlayIdle:
                    layer.AddAnyStateTransition(free).OnTrigger(name).WithDuration(0.2f);
                    continue;
                case "Angry" or "Cry":
                    var expression = face.AddState(name, name == "Angry" ? GuestClips.Fume() : GuestClips.Sob());
                    face.AddAnyStateTransition(expression).OnTrigger(name).WithDuration(0.2f);
                    continue;
                case "EndExpression":
                    face.AddAnyStateTransition(neutral).OnTrigger(name).WithDuration(0.3f);
                    continue;
            }
            var (motion, holds) = Reaction(name);
            var state = layer.AddState(name, motion);
            layer.AddAnyStateTransition(state).OnTrigger(name).WithDuration(0.15f);
            // Guests in the line go back to standing in it; at the door they go back to the check stance.
            if (!holds) state.AddTransition(name == "IntroIncome" ? idle : free).WithExitTime(1f).WithDuration(0.2f);
        }
        return controller;
    }

    /// <summary>Each trigger's motion, and whether its state holds until the next trigger.</summary>
    static (Motion motion, bool holds) Reaction(string trigger) => trigger switch
    {
        "Scanner" => (new BlendTree("Scanned", "DetectScanner").AddChild(0f, GuestClips.ScanStill()).AddChild(1f, GuestClips.ScanCaught()), true),
        "DestroyAcnes" => (GuestClips.Ouch(), false),
        "CompleteRemoveAcnes" => (GuestClips.ClearSkin(), false),
        "CompleteNewTooth" => (GuestClips.Grin(), false),
        "CompleteAll" => (GuestMoveSets.Indexed("FinishDances", "WinIndex", GuestMoveSets.Dances()), false),
        "WaitAction" => (GuestClips.Impatient(), true),
        "TakeDamage" => (GuestClips.Hit(), false),
        "AttackTeeth" => (GuestClips.ToothHit(), false),
        "MoveFinish" => (GuestMoveSets.Indexed("WalksIn", "MoveFinishIndex", GuestMoveSets.WalksIn()), false),
        "Fall" => (GuestClips.Fall(), true),
        "angry_with_mouth" => (GuestClips.Shout(), false),
        "ConversionIncome" => (GuestMoveSets.Indexed("Talks", "ConversionIncomeIndex", GuestMoveSets.Talks()), false),
        "IntroIncome" => (GuestMoveSets.Indexed("Intros", "IntroIncomeIndex", GuestMoveSets.Intros()), false),
        "ActionToiPhamKinhTe" => (SpecialGuestClips.OfferBribe(), true),
        "ActionToiPhamBatCoc" => (SpecialGuestClips.Drag(), true),
        "ArrestToiPhamBatCoc" => (SpecialGuestClips.Cuffed(), true),
        "Toiphambatcoc_sad" => (SpecialGuestClips.Slump(), false),
        "ReadyToiPhamKhungBo" => (SpecialGuestClips.Rummage(), true),
        "ActionToiPhamKhungBo" => (SpecialGuestClips.BrandishBomb(), true),
        "ArrestToiPhamKhungBo" => (SpecialGuestClips.Tackled(), true),
        PlayDance => (SellerDanceTree(), false),
        _ => throw new ArgumentException($"No guest move is authored for the trigger \"{trigger}\"", nameof(trigger)),
    };

    /// <summary>The kidnapper is sent "Toiphambatcoc_sad" and its arrest in one frame: the slump must win first, so the arrest is what stays.</summary>
    static IEnumerable<string> InFiringOrder(IReadOnlyList<string> triggers)
    {
        foreach (var name in triggers)
            if (name == "Toiphambatcoc_sad") yield return name;
        foreach (var name in triggers)
            if (name != "Toiphambatcoc_sad") yield return name;
    }

    static BlendTree SellerDanceTree()
    {
        var dances = GuestMoveSets.Dances();
        var all = new AnimationClip[SellerDances];
        for (var i = 0; i < all.Length; i++) all[i] = dances[i % dances.Length];
        return GuestMoveSets.Indexed("SellerDances", Dance, all);
    }

    static bool HasParameter(AnimatorController controller, string name)
    {
        foreach (var p in controller.parameters)
            if (p.name == name) return true;
        return false;
    }

    static AnimationClip Breathe() => new AnimationClip("Breathe", 3f)
        .Rotate(BoneNames.Chest, t => new Vector3(1.5f * Wave(t, 3f), 0f, 0f))
        .Rotate(BoneNames.Head, t => new Vector3(-1.5f * Wave(t, 3f), 3f * Wave(t, 6f), 0f))
        .Rotate(BoneNames.ArmL, t => new Vector3(0f, 0f, -2f * Wave(t, 3f)))
        .Rotate(BoneNames.ArmR, t => new Vector3(0f, 0f, 2f * Wave(t, 3f)));

    static AnimationClip Sway() => new AnimationClip("Sway", 2.4f)
        .Move(BoneNames.Hips, t => new Vector3(0.02f * Wave(t, 2.4f), 0f, 0f))
        .Rotate(BoneNames.Hips, t => new Vector3(0f, 0f, 3f * Wave(t, 2.4f)))
        .Rotate(BoneNames.Chest, t => new Vector3(0f, 0f, -4f * Wave(t, 2.4f)))
        .Rotate(BoneNames.Head, t => new Vector3(0f, 0f, 4f * Wave(t, 2.4f)));

    /// <summary>Nodding to the club's music.</summary>
    static AnimationClip Groove() => new AnimationClip("Groove", 1f)
        .Move(BoneNames.Hips, t => new Vector3(0f, -0.015f * MathF.Abs(Wave(t, 2f)), 0f))
        .Rotate(BoneNames.Head, t => new Vector3(6f * MathF.Abs(Wave(t, 2f)), 0f, 0f))
        .Rotate(BoneNames.ForearmL, t => new Vector3(-12f * MathF.Abs(Wave(t, 2f)), 0f, 0f))
        .Rotate(BoneNames.ForearmR, t => new Vector3(-12f * MathF.Abs(Wave(t, 2f)), 0f, 0f));

    static AnimationClip Walk() => new AnimationClip("Walk", StepSeconds)
        .Move(BoneNames.Hips, t => new Vector3(0f, 0.02f * MathF.Abs(Wave(t, 1.6f)), 0f))
        .Rotate(BoneNames.LegL, t => new Vector3(StepDegrees * Wave(t, StepSeconds), 0f, 0f))
        .Rotate(BoneNames.LegR, t => new Vector3(-StepDegrees * Wave(t, StepSeconds), 0f, 0f))
        .Rotate(BoneNames.ArmL, t => new Vector3(-22f * Wave(t, 0.8f), 0f, 0f))
        .Rotate(BoneNames.ArmR, t => new Vector3(22f * Wave(t, 0.8f), 0f, 0f))
        .Rotate(BoneNames.Chest, t => new Vector3(0f, 4f * Wave(t, 0.8f), 0f));

    /// <summary>Both arms up, bouncing and singing.</summary>
    static AnimationClip ArmsUp() => new AnimationClip("ArmsUp", 2f, isLooping: false)
        .Move(BoneNames.Hips, t => new Vector3(0f, 0.04f * MathF.Abs(Wave(t, 0.66f)) * Hold(t, 2f), 0f))
        .Rotate(BoneNames.ArmL, t => new Vector3(0f, 0f, (-140f + 12f * Wave(t, 0.33f)) * Hold(t, 2f)))
        .Rotate(BoneNames.ArmR, t => new Vector3(0f, 0f, (140f + 12f * Wave(t, 0.33f)) * Hold(t, 2f)))
        .Rotate(BoneNames.Head, t => new Vector3(0f, 0f, 8f * Wave(t, 0.66f) * Hold(t, 2f)))
        .Face(FacePose.Happy, t => Hold(t, 2f));

    /// <summary>Fists pumping in front, hips turning.</summary>
    static AnimationClip Pump() => new AnimationClip("Pump", 2f, isLooping: false)
        .Rotate(BoneNames.Hips, t => new Vector3(0f, 20f * Wave(t, 0.8f) * Hold(t, 2f), 0f))
        // Elbows bent, so the fists pump by the chest instead of the arms sticking straight out.
        .Rotate(BoneNames.ArmL, t => new Vector3((-40f + 20f * Wave(t, 0.4f)) * Hold(t, 2f), 0f, 0f))
        .Rotate(BoneNames.ArmR, t => new Vector3((-40f - 20f * Wave(t, 0.4f)) * Hold(t, 2f), 0f, 0f))
        .Rotate(BoneNames.ForearmL, t => new Vector3(-80f * Hold(t, 2f), 0f, 0f))
        .Rotate(BoneNames.ForearmR, t => new Vector3(-80f * Hold(t, 2f), 0f, 0f))
        .Rotate(BoneNames.Head, t => new Vector3(8f * Wave(t, 0.4f) * Hold(t, 2f), 0f, 0f))
        .Face(FacePose.Happy, t => Hold(t, 2f));

    /// <summary>A full turn on the spot, to show the new outfit from every side.</summary>
    static AnimationClip Spin() => new AnimationClip("Spin", 1.2f, isLooping: false)
        .Rotate("", t => new Vector3(0f, 360f * Smooth(t / 1.2f), 0f))
        .Rotate(BoneNames.ArmL, t => new Vector3(0f, 0f, -35f * Hold(t, 1.2f)))
        .Rotate(BoneNames.ArmR, t => new Vector3(0f, 0f, 35f * Hold(t, 1.2f)))
        .Face(FacePose.Happy, t => Hold(t, 1.2f));

    static AnimationClip Jump() => new AnimationClip("Jump", 1f, isLooping: false)
        .Move(BoneNames.Hips, t => new Vector3(0f, 0.25f * Hold(t, 1f), 0f))
        .Rotate(BoneNames.LegL, t => new Vector3(-25f * Hold(t, 1f), 0f, 0f))
        .Rotate(BoneNames.ArmL, t => new Vector3(0f, 0f, -120f * Hold(t, 1f)))
        .Rotate(BoneNames.ArmR, t => new Vector3(0f, 0f, 120f * Hold(t, 1f)))
        .Face(FacePose.Happy, t => Hold(t, 1f));

    /// <summary>One arm up, head tilted: a pose for the camera.</summary>
    static AnimationClip Pose() => new AnimationClip("Pose", 1.2f, isLooping: false)
        .Rotate(BoneNames.ArmR, t => new Vector3(0f, 0f, 150f * Hold(t, 1.2f)))
        .Rotate(BoneNames.Hips, t => new Vector3(0f, 0f, 6f * Hold(t, 1.2f)))
        .Rotate(BoneNames.Head, t => new Vector3(0f, 0f, -10f * Hold(t, 1.2f)))
        .Face(FacePose.Smug, t => Hold(t, 1.2f));

}
