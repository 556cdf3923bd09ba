using System.Numerics;
using Nightdoor.Game.Authoring.Content;
using vatoro.quay.brivane;
using static Nightdoor.Game.Authoring.SceneBuilder;

namespace Nightdoor.Game.Authoring.Characters;

/// <summary>
/// The human models: a body per gender (skeleton, head and face, hand anchors, expression marks, animator, sway and
/// eyes) and the wardrobe that holds the three bodies and stitches the content's parts onto the one shown.
/// </summary>
public static class CharacterModels
{
    static readonly Color FaceWhite = Color.white;

    /// <summary>One undressed body of <paramref name="gender"/> under <paramref name="parent"/>, standing at its origin facing +z.</summary>
    public static CharacterModel Create(Gender gender, Transform parent) => Create(gender, parent, ContentLoader.LoadOrThrow());

    public static CharacterModel Create(Gender gender, Transform parent, GameContent content)
    {
        var body = content.Bodies[(int)gender];
        var skeletonId = body.skeleton.Count > 0 ? body.skeleton[0] : null;
        var proportions = BodyProportions.For(gender, skeletonId is not null && content.Parts.TryGetValue(skeletonId, out var recipe) ? recipe : null);

        var root = new GameObject(gender + "Body") { layer = CharacterLayers.Character };
        root.transform.SetParent(parent, false);
        var rig = root.AddComponent<Rig>();
        BodySkeleton.Build(rig, proportions);

        var headHost = new GameObject("HeadModel") { layer = root.layer };
        headHost.transform.SetParent(root.transform, false);
        var headModel = HeadMesh.Build().Attach(headHost, "Head", [Character("Skin", PartTemplates.UntintedSkin), Character("Face", FaceWhite)], rig.GetBone);

        var head = rig.GetBone(BoneNames.Head)!;
        var config = new SkinConfig
        {
            objectBase = root,
            headModel = headModel,
            headPos = Group("HeadPos", head).transform,
            leftHand = Group("LeftHand", rig.GetBone(BoneNames.HandL), new Vector3(0f, -0.07f, 0.02f)),
            rightHand = Group("RightHand", rig.GetBone(BoneNames.HandR), new Vector3(0f, -0.07f, 0.02f)),
            fxAngry = CharacterFx.Angry(head),
            fxCry = CharacterFx.Cry(head),
        };

        config.animator = root.AddComponent<Animator>();
        config.animator.runtimeAnimatorController = CharacterAnimations.Controller();
        // A body switched off and on (a bystander, the shop model) keeps the idle it was given.
        config.animator.keepAnimatorStateOnDisable = true;
        config.ragdoll = root.AddComponent<Ragdoll>();
        config.ragdoll.anchor = rig.GetBone(BoneNames.Hips);
        config.ragdoll.bones = [.. SwayBones(rig)];
        config.eyesAnimator = root.AddComponent<EyeLook>();
        config.eyesAnimator.eyes = [rig.GetBone(BoneNames.EyeL)!, rig.GetBone(BoneNames.EyeR)!];
        SetLayer(root.transform, root.layer);
        return new CharacterModel(root, rig, config);
    }

    /// <summary>
    /// A wardrobe of the three bodies under one object named <paramref name="name"/>, dressing them from
    /// <paramref name="parts"/>; only the male body shows until it is dressed.
    /// </summary>
    public static CharacterSkin CreateSkin(string name, Transform? parent, SkinPartLibrary parts) => CreateSkin(name, parent, parts, ContentLoader.LoadOrThrow());

    public static CharacterSkin CreateSkin(string name, Transform? parent, SkinPartLibrary parts, GameContent content)
    {
        CharacterLayers.EnsureNamed();
        var root = new GameObject(name) { layer = CharacterLayers.Character };
        if (parent is not null) root.transform.SetParent(parent, false);
        var configs = new SkinConfig[content.Bodies.Length];
        for (var g = 0; g < configs.Length; g++)
        {
            var model = Create((Gender)g, root.transform, content);
            model.Root.SetActive(g == (int)Gender.Male);
            configs[g] = model.Config;
        }
        var skin = root.AddComponent<CharacterSkin>();
        skin.skinConfigs = configs;
        skin.skin = configs[(int)Gender.Male];
        skin.partLibrary = parts;
        return skin;
    }

    /// <summary>Puts <paramref name="t"/> and everything under it on <paramref name="layer"/>.</summary>
    public static void SetLayer(Transform t, int layer)
    {
        t.gameObject.layer = layer;
        for (var i = 0; i < t.childCount; i++) SetLayer(t.GetChild(i), layer);
    }

    static IEnumerable<Transform> SwayBones(Rig rig)
    {
        foreach (var name in new[] { BoneNames.Hips, BoneNames.Chest, BoneNames.Head, BoneNames.ArmL, BoneNames.ArmR, BoneNames.ForearmL, BoneNames.ForearmR })
            if (rig.GetBone(name) is { } bone) yield return bone;
    }
}
