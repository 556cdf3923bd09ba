using System.Numerics;
using Nightdoor.Game.Authoring.Characters;
using Nightdoor.Game.Authoring.Club;
using vatoro.quay.brivane;
using static Nightdoor.Game.Authoring.SceneBuilder;

namespace Nightdoor.Game.Authoring;

/// <summary>
/// The guest template (a wardrobe of three bodies with the guest animator) and the guest queue, wired to the club's routes,
/// the player models and a throw-out cut-scene.
/// </summary>
public static class GuestAuthoring
{
    public const string ThrowSignal = "ThrowCharacter";
    public const string TimeStopSignal = "TimeStop";
    const double TimeStopAt = 0.8;
    const double ThrowAt = 1.0;
    const float CutSceneSeconds = 2.5f;
    const float TimeStopSeconds = 0.4f;
    static readonly Vector3 CutSceneCameraOffset = new(2.5f, 1.8f, 2.5f);
    static readonly Vector3 MenuGuestOffset = new(2.8f, 0f, -0.95f);
    const float MenuGuestYaw = 105f;

    public static CharacterManager Create(ClubSceneRefs club, SkinPartLibrary parts, PlayerModels players, Transform parent)
    {
        var holder = new GameObject("GuestTemplates");
        holder.transform.SetParent(parent, false);
        holder.SetActive(false);
        var template = CreateTemplate(holder.transform, parts);

        var manager = new GameObject("CharacterManager");
        manager.transform.SetParent(parent, false);
        var queue = manager.AddComponent<CharacterManager>();
        queue.templateCharacter = template;
        queue.posSpawnCharacter = club.SpawnPoint;
        queue.posChecking = [club.CheckSpot];
        queue.posCheckPass = club.PassRoute;
        queue.posCheckPassBatConTin = club.SpecialPassRoute;
        queue.posCheckFail = club.FailRoute;
        queue.mainPlayer = players.InPlay;
        queue.obChooseMainPlayer = club.SelectStage.gameObject;
        queue.arrow = CreateSelectArrow(club.SelectStage);
        queue.maincharMale = players.SelectMale;
        queue.maincharFemal = players.SelectFemale;
        queue.MainPlayerInShop = players.Shop;
        queue.timeLineIgnore = [CreateCutScene(manager.transform, club, players.InPlay, queue)];
        queue.characterDecorLoading = CreateMenuGuest(club, parts, parent);
        return queue;
    }

    /// <summary>
    /// The mark over the chosen model on the select stage: a glowing gold arrow above head height, pointing down. The
    /// queue puts its foot on the chosen model's side.
    /// </summary>
    static Transform CreateSelectArrow(Transform stage)
    {
        var arrow = Group("SelectArrow", stage);
        var gold = Glow("SelectArrow", Color.FromRgb(0xFFC234), 1.1f);
        Prop("Head", MeshBuilder.Cone(0.13f, 0.22f, 20), gold, new Vector3(0f, 2.05f, 0f), Rotation.Euler(180f, 0f, 0f), arrow.transform);
        Prop("Shaft", MeshBuilder.Cylinder(0.05f, 0.2f, 16), gold, new Vector3(0f, 2.25f, 0f), null, arrow.transform);
        return arrow.transform;
    }

    /// <summary>
    /// The guest that waits by the door while the main menu is up: a bystander dressed at random, beside the doorman
    /// and turned to the menu's camera; switched off until the menu shows it.
    /// </summary>
    static GameObject CreateMenuGuest(ClubSceneRefs club, SkinPartLibrary parts, Transform parent)
    {
        var guest = BystanderAuthoring.Create(parent, parts, "MenuGuest");
        guest.transform.position = club.DoormanSpot.position + MenuGuestOffset;
        guest.transform.rotation = Rotation.Euler(0f, MenuGuestYaw, 0f);
        guest.gameObject.SetActive(false);
        return guest.gameObject;
    }

    /// <summary>An inactive guest with body colliders under <paramref name="parent"/>; the queue's copies are switched on when spawned.</summary>
    public static Character CreateTemplate(Transform parent, SkinPartLibrary parts)
    {
        var skin = CharacterModels.CreateSkin("Guest", parent, parts);
        var controller = CharacterAnimations.GuestController(CharacterManager.GuestTriggers, CharacterManager.GuestFloats);
        foreach (var config in skin.skinConfigs)
        {
            if (config.objectBase?.GetComponent<Rig>() is { } rig) GuestBodyColliders.AddTo(rig);
            if (config.animator is null) continue;
            config.animator.runtimeAnimatorController = controller;
            // The wait loop's idle voice is an animation event: its receiver sits beside the animator.
            config.animator.gameObject.AddComponent<AnimationEventCharacter>();
            var cadence = config.animator.gameObject.AddComponent<WalkCadence>();
            cadence.animator = config.animator;
            cadence.strideSpeed = CharacterAnimations.StrideSpeed;
        }
        var guest = skin.gameObject.AddComponent<Character>();
        guest.skin = skin;
        skin.gameObject.SetActive(false);
        return guest;
    }

    /// <summary>
    /// The doorman's throw-out: a dance on his animation track, a slow-motion moment, then the throw; the director
    /// switches itself off at the end.
    /// </summary>
    static SetupTimeLine CreateCutScene(Transform parent, ClubSceneRefs club, MainPlayerController doorman, CharacterManager queue)
    {
        var go = new GameObject("ThrowOutCutScene");
        go.transform.SetParent(parent, false);
        go.SetActive(false);
        var timeline = new TimelineAsset("ThrowOut") { fixedDuration = CutSceneSeconds };
        timeline.AddAnimationTrack().CreateClip(0, CutSceneSeconds, "Dance");
        var signals = timeline.AddSignalTrack();
        signals.AddSignal(TimeStopAt, TimeStopSignal);
        signals.AddSignal(ThrowAt, ThrowSignal);
        var director = go.AddComponent<PlayableDirector>();
        director.playableAsset = timeline;
        var receiver = go.AddComponent<SignalReceiver>();
        // The costume run-through also plays this cut-scene; only a throw-out in progress may stop time or throw.
        receiver.AddReaction(TimeStopSignal, () => { if (IsThrowingOut(queue)) queue.TimeStop(); });
        receiver.AddReaction(ThrowSignal, () => { if (IsThrowingOut(queue)) queue.ThrowCharacter(); });
        director.SetGenericBinding(signals, go);

        var cameraObject = new GameObject("ThrowOutCamera");
        cameraObject.transform.SetParent(go.transform, false);
        cameraObject.transform.position = club.CheckSpot.position + CutSceneCameraOffset;
        var camera = cameraObject.AddComponent<VirtualCamera>();
        camera.priority = 100;
        return new SetupTimeLine
        {
            playableDirector = director,
            virtualCamera = camera,
            mainPlayer = doorman,
            timeUseTimeStop = TimeStopSeconds,
            animationToAdd = [Shove(), Kick()],
        };
    }

    static bool IsThrowingOut(CharacterManager queue) =>
        queue.characterCurrentChecking is { IsAlive: true, StepCheck: StepCheck.Checking };

    static AnimationClip Shove() => new AnimationClip("Shove", CutSceneSeconds, isLooping: false)
        .Rotate(BoneNames.ArmL, t => new Vector3(-80f * Bump(t), 0f, 0f))
        .Rotate(BoneNames.ArmR, t => new Vector3(-80f * Bump(t), 0f, 0f));

    static AnimationClip Kick() => new AnimationClip("Kick", CutSceneSeconds, isLooping: false)
        .Rotate(BoneNames.LegR, t => new Vector3(-70f * Bump(t), 0f, 0f));

    /// <summary>Peaks at the throw.</summary>
    static float Bump(float t) => MathF.Max(0f, 1f - MathF.Abs(t - (float)ThrowAt) * 2f);
}
