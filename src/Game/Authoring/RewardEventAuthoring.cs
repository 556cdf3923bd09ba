/*
 * Builds the Santa event's props in code and hands them to a RewardEventSpecialController. Create
 * makes the controller's object, then Gift fills an inactive holder with the present and its elf,
 * while SleighTimeline hangs the sleigh's flight under the controller itself. GiftController and
 * Opened describe the box's motion as functions of time, with Shrink and Squash as their curves,
 * and Swoop does the same for the sleigh. Clips find their targets by object name and the money
 * point is reached by child index, so names and creation order must be kept.
 */
using System.Numerics;
using vatoro.quay.brivane;
using static Nightdoor.Game.Authoring.SceneBuilder;

namespace Nightdoor.Game.Authoring;

/// <summary>
/// The reward events' controller with the Santa event: a sleigh swooping over the check spot (its time-line) and the big
/// gift it leaves there, with its elf courier.
/// </summary>
public static class RewardEventAuthoring
{
    /// <summary>
    /// These strings name the animator parameters as well as the transitions' conditions, so code
    /// that fires a trigger should use the constants.
    /// </summary>
    public const string Trigger_OpenGift = "OpenGift";
    public const string Trigger_HideGift = "HideGift";
    public const string Trigger_HideGift2 = "HideGift2";
    public const string Trigger_jump = "jump";
    /// <summary>
    /// Sets the time-line's fixed duration, the clip's length and the divisor that turns time into
    /// Swoop's 0 to 1, so the flight stretches as a whole when this changes.
    /// </summary>
    public const float SleighSeconds = 3.5f;
    /// <summary>
    /// Edge of the box in world units; the other gift measures are multiples of it, apart from the
    /// corner radius, the elf and the height of the fall.
    /// </summary>
    const float GiftSize = 0.5f;
    /// <summary>
    /// Covers both the fall and the squash: the first 60% (0.21 s) is falling, the remaining 0.14 s
    /// is the squash.
    /// </summary>
    const float LandSeconds = 0.35f;
    /// <summary>
    /// Length of both hiding clips and the divisor in Shrink, so the scale reaches its floor just
    /// as the clip ends.
    /// </summary>
    const float HideSeconds = 0.6f;

    // A step back from the check spot, so the body camera sees it whole, down to the pavement.
    static readonly Vector3 GiftSpot = new(0f, 0f, -0.5f);
    // Between the check spot and the head of the queue, low enough to cross the body camera's view.
    static readonly Vector3 SleighPath = new(0f, 1.55f, -0.7f);
    /// <summary>
    /// Shared beyond the gift: the elf's legs, the sleigh and its driver's coat and cap take this
    /// red, and Ribbon also colours the runners, antlers and rein.
    /// </summary>
    static readonly Color Wrap = Color.FromRgb(0xD7263D);
    static readonly Color Ribbon = Color.FromRgb(0xF5C542);

    public static RewardEventSpecialController Create(Transform managers)
    {
        var go = new GameObject("RewardEventSpecialController");
        go.transform.SetParent(managers, false);
        var holder = Group("RewardEventProps", go.transform);
        // The holder is switched off before the gift is built under it, so the gift stays a
        // dormant template and its landing clip does not play here.
        holder.SetActive(false);
        var controller = go.AddComponent<RewardEventSpecialController>();
        // The sleigh goes under the controller's object and not the holder, since an inactive
        // parent would keep the time-line from running when it is switched on.
        controller.rewardSpecialEvents =
        [
            new RewardSpecialEvent { type = EnumRewardEventSpecial.Santa, templatesUse = Gift(holder.transform), timeline = SleighTimeline(go.transform) },
        ];
        return controller;
    }

    /// <summary>
    /// The gift: child 0 the box with its animator (its child 2 / 0 / 0 the point the money flies from), child 1 the elf
    /// who brought it, switched off until the gift has landed.
    /// </summary>
    static GameObject Gift(Transform holder)
    {
        var gift = Group("Gift", holder, GiftSpot);
        var box = Group("Box", gift.transform);
        var wrap = Surface("GiftWrap", Wrap, gloss: 0.35f);
        var ribbon = Surface("GiftRibbon", Ribbon, gloss: 0.5f, shine: 32f);
        var s = GiftSize;
        // Body, Lid and Inside must be created in this order: Inside has to be child 2 of the box
        // for the path 2 / 0 / 0 to end at MoneyPoint.
        var body = Group("Body", box.transform).transform;
        // The centre sits at half the height, so the box stands on its group's origin: for s = 0.5
        // it is 0.425 high and centred at 0.2125. Scaling the group then squashes or shrinks it
        // towards the pavement.
        Prop("Wrap", MeshBuilder.RoundedBox(new Vector3(s, s * 0.85f, s), 0.03f), wrap, new Vector3(0f, s * 0.425f, 0f), parent: body);
        // The 1.01 and 0.86 factors let the ribbon stand slightly proud of the wrap (0.505 against
        // 0.5 wide); with equal faces the two would flicker through each other.
        Prop("RibbonX", MeshBuilder.Box(s * 0.16f, s * 0.86f, s * 1.01f), ribbon, new Vector3(0f, s * 0.425f, 0f), parent: body);
        Prop("RibbonZ", MeshBuilder.Box(s * 1.01f, s * 0.86f, s * 0.16f), ribbon, new Vector3(0f, s * 0.425f, 0f), parent: body);
        // The lid's origin lies on the box's top edge, at 0.85 s, so the opening clip tips it
        // about that height and not about the ground.
        var lid = Group("Lid", box.transform, new Vector3(0f, s * 0.85f, 0f)).transform;
        Prop("LidWrap", MeshBuilder.RoundedBox(new Vector3(s * 1.06f, s * 0.16f, s * 1.06f), 0.03f), wrap, new Vector3(0f, s * 0.08f, 0f), parent: lid);
        Prop("LidRibbon", MeshBuilder.Box(s * 0.17f, s * 0.17f, s * 1.07f), ribbon, new Vector3(0f, s * 0.08f, 0f), parent: lid);
        foreach (var side in new[] { -1f, 1f })
            Prop("Bow", MeshBuilder.Torus(s * 0.12f, s * 0.04f, 16, 8), ribbon, new Vector3(side * s * 0.1f, s * 0.24f, 0f), Rotation.Euler(0f, 0f, 90f + side * 35f), lid);
        var inside = Group("Inside", box.transform, new Vector3(0f, s * 0.8f, 0f)).transform;
        var shine = Prop("Shine", MeshBuilder.Sphere(s * 0.3f, 16, 10), Glow("GiftShine", Color.FromRgb(0xFFE27A), 2f), Vector3.Zero, parent: inside);
        Group("MoneyPoint", shine.transform, new Vector3(0f, s * 0.2f, 0f));
        // Pressed flat until the gift opens. The clip's factor runs from 1 to 100, and 0.01 × 100
        // = 1 brings the glow to a full sphere; MoneyPoint, being its child, rises with it.
        shine.transform.localScale = new Vector3(1f, 0.01f, 1f);
        // The animator sits on the box, so the empty path in its clips means the box alone, and
        // the elf beside it neither falls nor shrinks with it.
        var animator = box.AddComponent<Animator>();
        animator.runtimeAnimatorController = GiftController(s);

        var elf = Elf(gift.transform, new Vector3(s * 0.75f, 0f, 0.05f));
        elf.SetActive(false);
        return gift;
    }

    static AnimatorController GiftController(float s)
    {
        var controller = new AnimatorController("Gift");
        // Each trigger has to exist as a parameter before the any-state transitions below refer to
        // it.
        foreach (var name in new[] { Trigger_OpenGift, Trigger_HideGift, Trigger_HideGift2 })
            controller.AddParameter(name, AnimatorControllerParameterType.Trigger);
        var layer = controller.AddLayer("Base");
        // Dropped from the sleigh: it falls the last stretch and squashes on the pavement.
        var land = layer.AddState("Land", new AnimationClip("Land", LandSeconds, isLooping: false)
            .Move("", t => new Vector3(0f, 1.6f * MathF.Max(0f, 1f - t / (LandSeconds * 0.6f)), 0f))
            .Scale("Body", t => Squash(t)));
        // As the default state, the landing plays without a trigger when a gift becomes active.
        layer.defaultState = land;
        var open = layer.AddState("OpenGift", Opened(s, 0.5f, hidden: false));
        var hide = layer.AddState("HideGift", Opened(s, HideSeconds, hidden: true));
        // Unlike HideGift, this clip has no lid or glow curves: it scales the whole box away
        // without posing it as opened.
        var hide2 = layer.AddState("HideGift2", new AnimationClip("HideGift2", HideSeconds, isLooping: false)
            .Scale("", t => new Vector3(Shrink(t))));
        // Leaving from any state lets the gift be opened or hidden even while it is still landing;
        // the 0.05 s blend softens the cut.
        layer.AddAnyStateTransition(open).OnTrigger(Trigger_OpenGift).WithDuration(0.05f);
        layer.AddAnyStateTransition(hide).OnTrigger(Trigger_HideGift).WithDuration(0.05f);
        layer.AddAnyStateTransition(hide2).OnTrigger(Trigger_HideGift2).WithDuration(0.05f);
        return controller;
    }

    /// <summary>The lid flies up and tips back and the glow rises from inside; hidden, the opened gift then shrinks away.</summary>
    static AnimationClip Opened(float s, float length, bool hidden)
    {
        // When hiding, k is fixed at 1, so the lid and glow hold their opened pose from the first
        // frame while only the root scale changes. When opening, k climbs from 0 to 1: at t = 0.25
        // of 0.5 s it is 0.5, which puts the lid 0.1125 up and tipped by -25 degrees for s = 0.5.
        Func<float, float> k = hidden ? _ => 1f : t => MathF.Min(1f, t / length);
        Func<float, float> gone = hidden ? t => Shrink(t) : _ => 1f;
        return new AnimationClip(hidden ? "HideGift" : "OpenGift", length, isLooping: false)
            .Move("Lid", t => new Vector3(-s * 0.35f * k(t), s * 0.45f * k(t), -s * 0.2f * k(t)))
            .Rotate("Lid", t => new Vector3(-50f * k(t), 0f, 30f * k(t)))
            .Scale("Inside/Shine", t => new Vector3(1f, 1f + 99f * k(t), 1f))
            .Scale("", t => new Vector3(gone(t)));
    }

    /// <summary>
    /// Falls linearly from 1: at t = 0.3 s it gives 0.5. The floor of 0.001 keeps the scale from
    /// reaching zero or turning negative past the end.
    /// </summary>
    static float Shrink(float t) => MathF.Max(0.001f, 1f - t / HideSeconds);

    static Vector3 Squash(float t)
    {
        // Must match the 0.6 in the Land clip's Move, or the squash would start before or after
        // the box touches the ground.
        var hit = LandSeconds * 0.6f;
        if (t < hit) return Vector3.One;
        // Half a sine wave, so the squash starts and ends at no deformation. Midway, at t = 0.28
        // s, k is 0.15 and the body is 1.15 wide and 0.85 high.
        var k = MathF.Sin((t - hit) / (LandSeconds - hit) * MathF.PI) * 0.15f;
        return new Vector3(1f + k, 1f - k, 1f + k);
    }

    /// <summary>A small elf in green with a pointed hat; its animator hops on "jump" (the controller lifts it away).</summary>
    static GameObject Elf(Transform gift, Vector3 at)
    {
        var elf = Group("Elf", gift, at);
        // Both clips move this inner group, which leaves the elf's own root free for code that
        // moves it about.
        var body = Group("Body", elf.transform).transform;
        var green = Surface("ElfGreen", Color.FromRgb(0x2FA84F));
        var skin = Surface("ElfSkin", Color.FromRgb(0xF2C6A0));
        var red = Surface("ElfRed", Wrap);
        foreach (var side in new[] { -1f, 1f })
            Prop("Leg", MeshBuilder.Capsule(0.035f, 0.2f, 12), red, new Vector3(side * 0.05f, 0.1f, 0f), parent: body);
        Prop("Coat", MeshBuilder.Cone(0.13f, 0.32f, 20), green, new Vector3(0f, 0.2f, 0f), parent: body);
        Prop("Belt", MeshBuilder.Cylinder(0.095f, 0.03f, 20), Surface("ElfBelt", Color.FromRgb(0x1C1C1E)), new Vector3(0f, 0.26f, 0f), parent: body);
        Prop("Head", MeshBuilder.Sphere(0.09f, 16, 12), skin, new Vector3(0f, 0.44f, 0f), parent: body);
        foreach (var side in new[] { -1f, 1f })
            Prop("Ear", MeshBuilder.Cone(0.025f, 0.07f, 8), skin, new Vector3(side * 0.09f, 0.46f, 0f), Rotation.Euler(0f, 0f, -side * 70f), body);
        Prop("Hat", MeshBuilder.Cone(0.085f, 0.2f, 16), green, new Vector3(0f, 0.6f, -0.02f), Rotation.Euler(-20f, 0f, 0f), body);
        Prop("Bobble", MeshBuilder.Sphere(0.025f, 8, 6), Surface("ElfBobble", Color.white), new Vector3(0f, 0.69f, -0.06f), parent: body);

        var controller = new AnimatorController("Elf");
        controller.AddParameter(Trigger_jump, AnimatorControllerParameterType.Trigger);
        var layer = controller.AddLayer("Base");
        // One full sine over the one-second clip: 8 degrees at t = 0.25, -8 at 0.75 and 0 at both
        // ends, so repeats join without a jump.
        layer.defaultState = layer.AddState("Wave", new AnimationClip("Wave", 1f).Rotate("Body", t => new Vector3(0f, 0f, 8f * MathF.Sin(t * MathF.PI * 2f))));
        // Crouches until 0.45 s, reaching a height of 0.73 and a width of 1.09, then snaps to a
        // stretched 1.25 by 0.9 for the rest of the clip.
        var jump = layer.AddState("jump", new AnimationClip("Jump", 0.7f, isLooping: false)
            .Scale("Body", t => t < 0.45f ? new Vector3(1f + 0.2f * t, 1f - 0.6f * t, 1f + 0.2f * t) : new Vector3(0.9f, 1.25f, 0.9f)));
        layer.AddAnyStateTransition(jump).OnTrigger(Trigger_jump).WithDuration(0.05f);
        elf.AddComponent<Animator>().runtimeAnimatorController = controller;
        return elf;
    }

    /// <summary>
    /// The event's time-line: the sleigh swoops in from the left, slows over the check spot and climbs away to the right.
    /// Its director switches its own object off at the end, which is what the event waits for.
    /// </summary>
    static GameObject SleighTimeline(Transform parent)
    {
        var go = Group("SantaTimeline", parent);
        // Switched off before the director is added, so the flight waits until the object is
        // activated.
        go.SetActive(false);
        var sleigh = Sleigh(go.transform);
        var timeline = new TimelineAsset("Santa") { fixedDuration = SleighSeconds };
        var track = timeline.AddAnimationTrack("Sleigh");
        // The curves are offsets around the sleigh's place at SleighPath. The tilt runs evenly
        // from 12 to -12 degrees and is level in the middle of the flight.
        track.CreateClip(0, new AnimationClip("Swoop", SleighSeconds, isLooping: false)
            .Move("", t => Swoop(t / SleighSeconds))
            .Rotate("", t => new Vector3(0f, 0f, -12f * (2f * (t / SleighSeconds) - 1f))));
        var director = go.AddComponent<PlayableDirector>();
        director.playableAsset = timeline;
        // Ties the track to the sleigh; the clip's empty path then means the sleigh itself.
        director.SetGenericBinding(track, sleigh);
        return go;
    }

    /// <summary>Offset from the path's middle at u in [0, 1]: fast at the edges, slow overhead.</summary>
    static Vector3 Swoop(float u)
    {
        // Maps u to c in [-1, 1]. The cube keeps the sign, so x runs from -4 to 4 and flattens
        // near the middle, while the square lifts both ends by 1.2. At u = 0.75, c is 0.5 and the
        // offset is (0.5, 0.3, 0).
        var c = 2f * u - 1f;
        return new Vector3(4f * c * c * c, 1.2f * c * c, 0f);
    }

    static GameObject Sleigh(Transform parent)
    {
        // The sleigh is modelled heading along +x, the way Swoop carries it: the back rest is at
        // negative x and the reindeer at positive x.
        var sleigh = Group("Sleigh", parent, SleighPath);
        var red = Surface("SleighRed", Wrap, gloss: 0.45f);
        var gold = Surface("SleighGold", Ribbon, gloss: 0.6f, shine: 40f);
        var fur = Surface("Fur", Color.white);
        var brown = Surface("Reindeer", Color.FromRgb(0x8A5A3C));
        Prop("Seat", MeshBuilder.RoundedBox(new Vector3(0.55f, 0.22f, 0.3f), 0.06f), red, Vector3.Zero, parent: sleigh.transform);
        Prop("Back", MeshBuilder.RoundedBox(new Vector3(0.1f, 0.3f, 0.3f), 0.04f), red, new Vector3(-0.25f, 0.15f, 0f), parent: sleigh.transform);
        foreach (var side in new[] { -1f, 1f })
            Prop("Runner", MeshBuilder.Capsule(0.015f, 0.7f, 8), gold, new Vector3(0.05f, -0.16f, side * 0.12f), Rotation.Euler(0f, 0f, 90f), sleigh.transform);
        Prop("Sack", MeshBuilder.Sphere(0.13f, 14, 10), Surface("Sack", Color.FromRgb(0x7A5230)), new Vector3(-0.2f, 0.28f, 0f), parent: sleigh.transform);
        // The driver: a red coat, a white beard and a pointed cap.
        Prop("Coat", MeshBuilder.Capsule(0.1f, 0.3f, 14), red, new Vector3(0.02f, 0.22f, 0f), parent: sleigh.transform);
        Prop("Face", MeshBuilder.Sphere(0.075f, 14, 10), Surface("SantaSkin", Color.FromRgb(0xF2C6A0)), new Vector3(0.03f, 0.44f, 0f), parent: sleigh.transform);
        Prop("Beard", MeshBuilder.Sphere(0.07f, 12, 8), fur, new Vector3(0.08f, 0.4f, 0f), parent: sleigh.transform);
        Prop("Cap", MeshBuilder.Cone(0.075f, 0.16f, 14), red, new Vector3(0.02f, 0.55f, 0f), Rotation.Euler(0f, 0f, 20f), sleigh.transform);
        Prop("CapBobble", MeshBuilder.Sphere(0.025f, 8, 6), fur, new Vector3(-0.03f, 0.62f, 0f), parent: sleigh.transform);
        // One reindeer ahead on a gold line.
        var deer = Group("Reindeer", sleigh.transform, new Vector3(0.75f, 0.05f, 0f)).transform;
        Prop("Body", MeshBuilder.Capsule(0.07f, 0.32f, 12), brown, Vector3.Zero, Rotation.Euler(0f, 0f, 90f), deer);
        Prop("Head", MeshBuilder.Sphere(0.06f, 12, 8), brown, new Vector3(0.2f, 0.12f, 0f), parent: deer);
        Prop("Nose", MeshBuilder.Sphere(0.02f, 8, 6), Glow("RedNose", Color.FromRgb(0xFF3030), 3f), new Vector3(0.26f, 0.11f, 0f), parent: deer);
        foreach (var side in new[] { -1f, 1f })
        {
            Prop("Antler", MeshBuilder.Cone(0.012f, 0.12f, 6), gold, new Vector3(0.18f, 0.22f, side * 0.03f), Rotation.Euler(side * 20f, 0f, -15f), deer);
            Prop("LegFront", MeshBuilder.Capsule(0.015f, 0.14f, 6), brown, new Vector3(0.1f, -0.09f, side * 0.04f), Rotation.Euler(0f, 0f, 40f), deer);
            Prop("LegBack", MeshBuilder.Capsule(0.015f, 0.14f, 6), brown, new Vector3(-0.1f, -0.09f, side * 0.04f), Rotation.Euler(0f, 0f, -40f), deer);
        }
        // Both ends are in the sleigh's space, not the reindeer's: x = 0.6 meets the rear of the
        // animal's body, whose group stands at 0.75. With a sag of 0.05 the middle hangs at y =
        // 0.1.
        Rope("Rein", new Vector3(0.1f, 0.2f, 0f), new Vector3(0.6f, 0.1f, 0f), 0.05f, 0.006f, gold, sleigh.transform);
        return sleigh;
    }
}
