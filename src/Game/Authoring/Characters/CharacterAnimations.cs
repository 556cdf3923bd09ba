using System.Numerics;

namespace Nightdoor.Game.Authoring.Characters;

/// <summary>
/// The character models' animator controller: three idles by "Blend", a walk by "Speed", the player models' moves
/// ("Wait" by "WaitIndex", "ChangeSkin" by "ChangeSkinIndex") and the select stage's steps ("Move", "MoveBack").
/// Every clip poses bones by name, so one controller plays on every body.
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

    const float Tau = MathF.PI * 2f;

    /// <summary>A new controller; its clips are shared by nothing else.</summary>
    public static AnimatorController Controller()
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
        return controller;
    }

    /// <summary>
    /// The guests' controller: the character moves plus every guest trigger and float. "Free" is the guest's stance at the
    /// check spot (it walks by "Speed" without leaving it); each trigger plays a short move and returns to it, except "Fall", which stays down.
    /// </summary>
    public static AnimatorController GuestController(IReadOnlyList<string> triggers, IReadOnlyList<string> floats)
    {
        var controller = Controller();
        controller.name = "Guest";
        foreach (var name in floats)
            if (!HasParameter(controller, name)) controller.AddParameter(name, AnimatorControllerParameterType.Float);
        foreach (var name in triggers)
            if (!HasParameter(controller, name)) controller.AddParameter(name, AnimatorControllerParameterType.Trigger);

        var layer = controller.layers[0];
        // Walks out of "Free" blend in by "Speed", so the guest stays in "Free" while it turns or steps.
        var free = layer.FindState("Free") ?? layer.AddState("Free", new BlendTree("FreeMoves", Speed).AddChild(0f, Breathe()).AddChild(1f, Walk()));
        foreach (var name in triggers)
        {
            if (name == "Free")
            {
                layer.AddAnyStateTransition(free).OnTrigger(name).WithDuration(0.2f).canTransitionToSelf = false;
                continue;
            }
            var state = layer.FindState(name) ?? layer.AddState(name, name == "Fall" ? Fall() : Pose());
            layer.AddAnyStateTransition(state).OnTrigger(name).WithDuration(0.15f);
            if (name != "Fall") state.AddTransition(free).WithExitTime(1f).WithDuration(0.2f);
        }
        return controller;
    }

    static bool HasParameter(AnimatorController controller, string name)
    {
        foreach (var p in controller.parameters)
            if (p.name == name) return true;
        return false;
    }

    /// <summary>Arms thrown up, thrown backwards.</summary>
    static AnimationClip Fall() => new AnimationClip("Fall", 1f, isLooping: false)
        .Rotate(BoneNames.ArmL, t => new Vector3(0f, 0f, -150f * Math.Clamp(t, 0f, 1f)))
        .Rotate(BoneNames.ArmR, t => new Vector3(0f, 0f, 150f * Math.Clamp(t, 0f, 1f)));

    static float Wave(float t, float period) => MathF.Sin(t * Tau / period);

    /// <summary>0 at both ends of a one-shot clip, 1 in its middle.</summary>
    static float Hold(float t, float length) => MathF.Sin(MathF.PI * Math.Clamp(t / length, 0f, 1f));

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

    static AnimationClip Walk() => new AnimationClip("Walk", 0.8f)
        .Move(BoneNames.Hips, t => new Vector3(0f, 0.02f * MathF.Abs(Wave(t, 1.6f)), 0f))
        .Rotate(BoneNames.LegL, t => new Vector3(28f * Wave(t, 0.8f), 0f, 0f))
        .Rotate(BoneNames.LegR, t => new Vector3(-28f * Wave(t, 0.8f), 0f, 0f))
        .Rotate(BoneNames.ArmL, t => new Vector3(-22f * Wave(t, 0.8f), 0f, 0f))
        .Rotate(BoneNames.ArmR, t => new Vector3(22f * Wave(t, 0.8f), 0f, 0f))
        .Rotate(BoneNames.Chest, t => new Vector3(0f, 4f * Wave(t, 0.8f), 0f));

    /// <summary>Both arms up, bouncing and singing.</summary>
    static AnimationClip ArmsUp() => new AnimationClip("ArmsUp", 2f, isLooping: false)
        .Move(BoneNames.Hips, t => new Vector3(0f, 0.04f * MathF.Abs(Wave(t, 0.66f)) * Hold(t, 2f), 0f))
        .Rotate(BoneNames.ArmL, t => new Vector3(0f, 0f, (-140f + 12f * Wave(t, 0.33f)) * Hold(t, 2f)))
        .Rotate(BoneNames.ArmR, t => new Vector3(0f, 0f, (140f + 12f * Wave(t, 0.33f)) * Hold(t, 2f)))
        .Rotate(BoneNames.Head, t => new Vector3(0f, 0f, 8f * Wave(t, 0.66f) * Hold(t, 2f)))
        .Scale(BoneNames.Jaw, t => new Vector3(1f, 1f + 1.4f * Hold(t, 2f), 1f));

    /// <summary>Fists pumping in front, hips turning.</summary>
    static AnimationClip Pump() => new AnimationClip("Pump", 2f, isLooping: false)
        .Rotate(BoneNames.Hips, t => new Vector3(0f, 20f * Wave(t, 0.8f) * Hold(t, 2f), 0f))
        .Rotate(BoneNames.ArmL, t => new Vector3((-60f + 25f * Wave(t, 0.4f)) * Hold(t, 2f), 0f, 0f))
        .Rotate(BoneNames.ArmR, t => new Vector3((-60f - 25f * Wave(t, 0.4f)) * Hold(t, 2f), 0f, 0f))
        .Rotate(BoneNames.Head, t => new Vector3(8f * Wave(t, 0.4f) * Hold(t, 2f), 0f, 0f));

    /// <summary>A full turn on the spot, to show the new outfit from every side.</summary>
    static AnimationClip Spin() => new AnimationClip("Spin", 1.2f, isLooping: false)
        .Rotate("", t => new Vector3(0f, 360f * Smooth(t / 1.2f), 0f))
        .Rotate(BoneNames.ArmL, t => new Vector3(0f, 0f, -35f * Hold(t, 1.2f)))
        .Rotate(BoneNames.ArmR, t => new Vector3(0f, 0f, 35f * Hold(t, 1.2f)));

    static AnimationClip Jump() => new AnimationClip("Jump", 1f, isLooping: false)
        .Move(BoneNames.Hips, t => new Vector3(0f, 0.25f * Hold(t, 1f), 0f))
        .Rotate(BoneNames.LegL, t => new Vector3(-25f * Hold(t, 1f), 0f, 0f))
        .Rotate(BoneNames.ArmL, t => new Vector3(0f, 0f, -120f * Hold(t, 1f)))
        .Rotate(BoneNames.ArmR, t => new Vector3(0f, 0f, 120f * Hold(t, 1f)))
        .Scale(BoneNames.Jaw, t => new Vector3(1f, 1f + 1.2f * Hold(t, 1f), 1f));

    /// <summary>One arm up, head tilted: a pose for the camera.</summary>
    static AnimationClip Pose() => new AnimationClip("Pose", 1.2f, isLooping: false)
        .Rotate(BoneNames.ArmR, t => new Vector3(0f, 0f, 150f * Hold(t, 1.2f)))
        .Rotate(BoneNames.Hips, t => new Vector3(0f, 0f, 6f * Hold(t, 1.2f)))
        .Rotate(BoneNames.Head, t => new Vector3(0f, 0f, -10f * Hold(t, 1.2f)));

    static float Smooth(float x)
    {
        x = Math.Clamp(x, 0f, 1f);
        return x * x * (3f - 2f * x);
    }
}
