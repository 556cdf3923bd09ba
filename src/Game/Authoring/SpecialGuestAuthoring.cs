using System.Numerics;
using Nightdoor.Game.Authoring.Characters;
using vatoro.quay.brivane;
using static Nightdoor.Game.Authoring.SceneBuilder;

namespace Nightdoor.Game.Authoring;

/// <summary>
/// The special guests' controller with its props (the bribe envelope, the kidnapper's victim, the bomb), the kidnapper's
/// animator controller, and the doorman's arrest moves.
/// </summary>
public static class SpecialGuestAuthoring
{
    public const string Trigger_rescure = "rescure";

    // The controller places each prop under the guest's hand with a fixed local pose; each model sits inside its prop so
    // that, under that pose, it lands in the palm.
    static readonly Pose BribePose = new(new Vector3(-0.4570116f, -0.01272002f, 0.116884f), new Vector3(-169.33f, 84.599f, 10.50999f), 0.2f);
    static readonly Pose BombPose = new(new Vector3(-0.201f, -0.162f, 0.005f), new Vector3(-146.464f, 87.304f, -85.129f), 1f);
    static readonly Vector3 InPalm = new(0f, -0.03f, 0.06f);

    /// <summary>The controller on the managers' object at the origin (the thrown bomb flies in its space).</summary>
    public static CharacterSpecialController Create(Transform managers, SkinPartLibrary parts)
    {
        var go = new GameObject("CharacterSpecialController");
        go.transform.SetParent(managers, false);
        var holder = Group("SpecialGuestProps", go.transform);
        holder.SetActive(false);
        var controller = go.AddComponent<CharacterSpecialController>();
        controller.specialGuests =
        [
            new SpecialGuest { type = TypeGuest.Bribe, templateItemUse = Envelope(holder.transform) },
            new SpecialGuest
            {
                type = TypeGuest.KidNapper,
                templateItemUse = Victim(holder.transform, parts),
                animatorController = KidnapperController(),
            },
            new SpecialGuest { type = TypeGuest.Predator },
            new SpecialGuest { type = TypeGuest.Terrorism, templateItemUse = Bomb(holder.transform) },
        ];
        return controller;
    }

    /// <summary>The guest moves with the kidnapper's own controller, so its moves can differ from the other guests'.</summary>
    public static AnimatorController KidnapperController()
    {
        var controller = CharacterAnimations.GuestController(CharacterManager.GuestTriggers, CharacterManager.GuestFloats);
        controller.name = nameof(TypeGuest.KidNapper);
        return controller;
    }

    /// <summary>A fat envelope with banknotes peeking out, held up to the doorman.</summary>
    static GameObject Envelope(Transform holder)
    {
        var prop = Group("Bribe", holder);
        var model = Model(prop.transform, BribePose, Rotation.Euler(0f, 0f, 90f));
        var paper = Surface("Envelope", Color.FromRgb(0xE8D9B0));
        var note = Surface("Banknote", Color.FromRgb(0x5FB760));
        Prop("Envelope", MeshBuilder.RoundedBox(new Vector3(0.2f, 0.12f, 0.025f), 0.008f), paper, Vector3.Zero, parent: model);
        for (var i = 0; i < 3; i++)
            Prop("Note" + i, MeshBuilder.Box(0.17f, 0.08f, 0.003f), note, new Vector3(-0.01f + 0.012f * i, 0.045f + 0.012f * i, -0.004f + 0.004f * i),
                Rotation.Euler(0f, 0f, -6f + 6f * i), model);
        Prop("Seal", MeshBuilder.Cylinder(0.018f, 0.006f, 16), Surface("Seal", Color.FromRgb(0xB3263A)), new Vector3(0f, 0f, 0.014f), Rotation.Euler(90f, 0f, 0f), model);
        return prop;
    }

    /// <summary>A round black bomb with a lit fuse; it falls and takes the throw's impulse once made non-kinematic.</summary>
    static GameObject Bomb(Transform holder)
    {
        var prop = Group("Bomb", holder);
        var body = prop.AddComponent<Rigidbody>();
        body.isKinematic = true;
        var model = Model(prop.transform, BombPose, Quaternion.Identity);
        Prop("Shell", MeshBuilder.Sphere(0.1f), Surface("BombShell", Color.FromRgb(0x1E1E24), gloss: 0.6f, shine: 48f), Vector3.Zero, parent: model);
        Prop("Cap", MeshBuilder.Cylinder(0.035f, 0.04f, 16), Surface("BombCap", Color.FromRgb(0x55555E)), new Vector3(0f, 0.1f, 0f), parent: model);
        Prop("Fuse", MeshBuilder.Cylinder(0.008f, 0.07f, 8), Surface("Fuse", Color.FromRgb(0xC8B38A)), new Vector3(0.015f, 0.15f, 0f), Rotation.Euler(0f, 0f, -25f), model);
        Prop("Spark", MeshBuilder.Sphere(0.018f, 8, 6), Glow("Spark", Color.FromRgb(0xFFB020), 2.5f), new Vector3(0.03f, 0.185f, 0f), parent: model);
        return prop;
    }

    /// <summary>A bystander who dresses at random; rescued, it walks off along the street until it is out of sight.</summary>
    static GameObject Victim(Transform holder, SkinPartLibrary parts)
    {
        var victim = BystanderAuthoring.Create(holder, parts, "Victim");
        var controller = CharacterAnimations.Controller();
        controller.name = "Victim";
        controller.AddParameter(Trigger_rescure, AnimatorControllerParameterType.Trigger);
        var layer = controller.layers[0];
        var walkAway = layer.AddState(Trigger_rescure, layer.FindState("Walk")!.motion);
        layer.AddAnyStateTransition(walkAway).OnTrigger(Trigger_rescure).WithDuration(0.2f).canTransitionToSelf = false;
        if (victim.skin is not null)
            foreach (var config in victim.skin.skinConfigs)
                if (config.animator is not null) config.animator.runtimeAnimatorController = controller;
        return victim.gameObject;
    }

    /// <summary>The model's holder inside a prop, undoing the prop's pose so the model sits in the palm facing out.</summary>
    static Transform Model(Transform prop, Pose pose, Quaternion inHand)
    {
        var model = Group("Model", prop).transform;
        var inverse = Quaternion.Inverse(Rotation.Euler(pose.euler));
        model.localRotation = inverse * inHand;
        model.localPosition = Vector3.Transform(InPalm - pose.position, inverse) / pose.scale;
        model.localScale = new Vector3(1f / pose.scale);
        return model;
    }

    readonly record struct Pose(Vector3 position, Vector3 euler, float scale);
}
