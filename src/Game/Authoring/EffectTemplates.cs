/*
 * Builds particle effects, a coin picture and a money icon entirely in code, for EffectAuthoring
 * to put into the effect manager. Each effect starts with Root, a switched-off object, and hangs
 * particle systems under it through Burst, Looping or Flash, and solid lumps through Blob.
 * NewSystem gives those systems common defaults, which the effect's own settings then override, so
 * the helper call has to come first. The systems play as soon as they are awake and active, which
 * is why the roots stay off; the confetti cannons are live but wait for a call to play. Textures
 * paints the particle pictures once per build call.
 */
using System.Numerics;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Authoring;

/// <summary>
/// The effect templates by effect id, the pass confetti, the coin picture and the flying money icon. Effects are short,
/// bright and chunky so they read at phone size against the night street.
/// </summary>
public static class EffectTemplates
{
    static readonly Color Pink = Color.FromRgb(0xFF4FA3);
    static readonly Color Cyan = Color.FromRgb(0x3FE0FF);
    static readonly Color Gold = Color.FromRgb(0xFFC234);
    static readonly Color Green = Color.FromRgb(0x35C46A);
    static readonly Color Spark = Color.FromRgb(0xFFE066);
    static readonly Color Ink = Color.FromRgb(0x2E2250);
    /// <summary>
    /// Paper gives this palette to both the guest confetti and the pass cannons, so a change here
    /// recolours both.
    /// </summary>
    static readonly Color[] Party = [Pink, Cyan, Gold, Green, Color.white];

    /// <summary>The templates indexed by <see cref="FxId"/>, each switched off under <paramref name="holder"/>; unused ids stay empty.</summary>
    public static GameObject?[] BuildEffects(Transform holder)
    {
        // One set of pictures serves all the templates of this call. AcneCream and SoapBubble take
        // none, because their particles set no texture.
        var textures = new Textures();
        // An id that gets no template below leaves null in its slot, so a reader of the list has
        // to allow for that.
        var list = new GameObject?[FxId.Count];
        list[FxId.AcneBruise] = AcneBruise(holder, textures);
        list[FxId.AcneCream] = AcneCream(holder);
        list[FxId.ToothOut] = ToothOut(holder, textures);
        list[FxId.Punch] = Punch(holder, textures);
        list[FxId.GuestFinished] = GuestFinished(holder, textures);
        // Rising off the front of the body; the guest at the check spot faces +z, towards the camera.
        list[FxId.DirtSmell] = Smell("FxDirtSmell", holder, textures, new Vector3(0f, 0.85f, 0.3f), Quaternion.Identity, 0.4f,
            new ParticleRange(0.3f, 0.5f), [Color.FromRgb(0xA6D94A), Color.FromRgb(0x7CC242), Color.FromRgb(0x8FBF3A)]);
        // Puffing forward and up out of the mouth.
        list[FxId.BadBreath] = Smell("FxBadBreath", holder, textures, new Vector3(0f, 1.5f, 0.32f), Rotation.Euler(60f, 0f, 0f), 0.05f,
            new ParticleRange(0.16f, 0.28f), [Color.FromRgb(0xC8E65A), Color.FromRgb(0x9BD13F), Color.FromRgb(0xB2D94E)]);
        list[FxId.Explosion] = Explosion(holder, textures);
        list[FxId.SoapBubble] = SoapBubble(holder);
        return list;
    }

    /// <summary>Two cannons at the bottom corners of the view, under <paramref name="anchor"/> (the main camera), waiting to be played.</summary>
    public static ParticleSystem[] BuildPassConfetti(Transform anchor)
    {
        var textures = new Textures();
        // The side is a sign that mirrors position and tilt: -1 for the left cannon, 1 for the
        // right.
        return [Cannon(anchor, "PassConfettiLeft", -1f, textures), Cannon(anchor, "PassConfettiRight", 1f, textures)];
    }

    /// <summary>The money icon: the coin with the amount on its right; raycasts pass through it.</summary>
    public static FlyingStuff BuildFlyingStuff(Transform holder, Sprite coin)
    {
        var go = new GameObject("FlyingStuff");
        go.SetActive(false);
        var rect = go.AddComponent<RectTransform>();
        rect.SetParent(holder, false);
        // The root is exactly as large as the coin, so the right edge that the amount is anchored
        // to is the coin's right edge.
        rect.sizeDelta = new Vector2(coin.width, coin.height);
        var group = go.AddComponent<CanvasGroup>();
        group.blocksRaycasts = false;
        group.interactable = false;

        var iconGo = new GameObject("icon");
        iconGo.AddComponent<RectTransform>().SetParent(rect, false);
        var icon = iconGo.AddComponent<Image>();
        icon.sprite = coin;
        icon.raycastTarget = false;
        // Has to follow the sprite assignment, since the native size is taken from the sprite.
        icon.SetNativeSize();

        var valueGo = new GameObject("value");
        var valueRect = valueGo.AddComponent<RectTransform>();
        valueRect.SetParent(rect, false);
        // Both anchors sit at the middle of the parent's right edge and the pivot at the text's
        // own left middle, so the text starts 8 units right of the coin. With a coin 112 wide, the
        // box runs from 120 to 360, measured from the coin's left edge.
        valueRect.anchorMin = new Vector2(1f, 0.5f);
        valueRect.anchorMax = new Vector2(1f, 0.5f);
        valueRect.pivot = new Vector2(0f, 0.5f);
        valueRect.anchoredPosition = new Vector2(8f, 0f);
        valueRect.sizeDelta = new Vector2(240f, 80f);
        var value = valueGo.AddComponent<Text>();
        value.fontSize = 60;
        value.color = Color.white;
        value.alignment = TextAnchor.MiddleLeft;
        // An amount wider than the 240 units of the box runs on to the right instead of wrapping.
        value.horizontalOverflow = HorizontalWrapMode.Overflow;
        value.raycastTarget = false;
        var outline = valueGo.AddComponent<Outline>();
        outline.effectColor = Ink;
        outline.effectDistance = new Vector2(3f, -3f);

        var stuff = go.AddComponent<FlyingStuff>();
        stuff.canvasGroup = group;
        stuff.icon = icon;
        stuff.value = value;
        return stuff;
    }

    /// <summary>A gold coin with a darker rim, an inner ring, a star and a highlight, 112 pixels wide.</summary>
    public static Sprite CoinSprite()
    {
        const int size = 112;
        // The middle between pixel 0 and pixel 111 is 55.5, not 56; with 56 the coin would sit
        // half a pixel off centre.
        const float c = (size - 1) / 2f;
        var rim = Color.FromRgb(0xC98A12);
        var edge = Color.FromRgb(0x7A4A00);
        var face = Gold;
        var faceLight = Color.FromRgb(0xFFDB6E);
        var ring = Color.FromRgb(0xE39B14);
        // Centred one pixel below the coin's middle, as y grows downwards here.
        var star = StarPolygon(new Vector2(c, c + 1f), 25f, 11f);
        return Sprite.Paint("CoinIcon", size, size, (x, y) =>
        {
            var d = Vector2.Distance(new Vector2(x, y), new Vector2(c, c));
            // Smooths the outline over one pixel: fully opaque up to a distance of 54.5, half at
            // 55, nothing from 55.5 on.
            var coverage = Math.Clamp(55.5f - d, 0f, 1f);
            if (coverage <= 0f) return Color.clear;
            Color color;
            // Bands from the outside in: edge beyond 53, rim from 44 to 53, ring between 40 and
            // 43. The rest, including the thin gap from 43 to 44, takes the face colour, which
            // runs from light at the top to gold at the bottom.
            if (d > 53f) color = edge;
            else if (d > 44f) color = rim;
            else if (d > 40f && d < 43f) color = ring;
            else color = Color.Lerp(faceLight, face, y / (float)size);
            // Painted after the bands, so that the star replaces the face colour. Its points reach
            // at most 26 pixels from the middle; the distance test spares the polygon test further
            // out.
            if (d <= 40f && Inside(star, new Vector2(x, y))) color = ring;
            // A soft highlight on the upper left of the face.
            var shine = Vector2.Distance(new Vector2(x, y), new Vector2(c - 16f, c - 18f));
            // The weight of the underlying colour goes from 0.4 at the highlight's centre to 1 at
            // its border 14 pixels away, so the shine is at most 60 percent white and ends without
            // a visible edge.
            if (d <= 44f && shine < 14f) color = Color.Lerp(Color.white, color, shine / 14f * 0.6f + 0.4f);
            return color.WithAlpha(coverage);
        });
    }

    static GameObject AcneBruise(Transform holder, Textures textures)
    {
        var root = Root(holder, "FxAcneBruise");
        // All 18 drops leave at once, and the longest-lived lasts 0.6 seconds, as long as the
        // system's duration.
        var splat = Burst(root, "Splat", 18, 0.6f);
        splat.startLifetime = new ParticleRange(0.35f, 0.6f);
        splat.startSpeed = new ParticleRange(0.35f, 0.8f);
        splat.startSize = new ParticleRange(0.03f, 0.05f);
        splat.texture = textures.Drop;
        splat.randomColors = [Color.FromRgb(0xE8364F), Color.FromRgb(0xFF6B8A), Color.FromRgb(0xB3122E)];
        splat.gravityModifier = 0.8f;
        splat.drag = 1.5f;
        splat.sizeOverLifetimeEnd = 0.4f;
        Flash(root, "Flash", Color.FromRgb(0xFF8FA8), 0.16f, 0.18f);
        return root;
    }

    /// <summary>
    /// Unlike the bursts, the cream does not end by itself: its lumps are solid meshes and its
    /// sparkle loops, so it shows for as long as the object is on.
    /// </summary>
    static GameObject AcneCream(Transform holder)
    {
        var root = Root(holder, "FxAcneCream");
        var cream = Surface("Cream", Color.FromRgb(0xFFF8EC), gloss: 0.7f, shine: 40f);
        // A little light of its own, so it stays white on a face in the violet night light.
        cream.SetColor(Material.EmissionColorProperty, new Color(0.5f, 0.48f, 0.44f));
        Blob(root, "Dab", 0.03f, Vector3.Zero, new Vector3(1.25f, 1f, 0.55f), cream);
        // Set forward so that it stands out of the dab: its front lies at 0.012 + 0.017 * 0.8,
        // about 0.026, while the flattened dab ends at 0.03 * 0.55, about 0.017.
        Blob(root, "Swirl", 0.017f, new Vector3(0.004f, 0.012f, 0.012f), new Vector3(1f, 1f, 0.8f), cream);
        // Three a second, each living 0.5 to 0.8 seconds, leaves about two sparkles in view at a
        // time.
        var sparkle = Looping(root, "Sparkle", 3f);
        sparkle.startLifetime = new ParticleRange(0.5f, 0.8f);
        sparkle.startSpeed = new ParticleRange(0.02f, 0.05f);
        sparkle.startSize = new ParticleRange(0.014f, 0.022f);
        sparkle.shapeRadius = 0.025f;
        sparkle.blend = ParticleBlend.Additive;
        return root;
    }

    static GameObject ToothOut(Transform holder, Textures textures)
    {
        var root = Root(holder, "FxToothOut");
        var chips = Burst(root, "Chips", 9, 1f);
        chips.startLifetime = new ParticleRange(0.6f, 0.9f);
        chips.startSpeed = new ParticleRange(0.9f, 1.6f);
        chips.startSize = new ParticleRange(0.024f, 0.042f);
        chips.startRotation = new ParticleRange(0f, 360f);
        // The range is symmetric around zero, so chips spin both ways.
        chips.rotationSpeed = new ParticleRange(-400f, 400f);
        chips.randomColors = [Color.white, Color.FromRgb(0xFFF6D5), Color.FromRgb(0xF1E3B0)];
        chips.gravityModifier = 1.5f;
        // Replaces the fade to nothing from NewSystem: the chips are still half visible when their
        // life ends.
        chips.colorOverLifetimeEnd = Color.white.WithAlpha(0.5f);
        chips.texture = textures.Chip;
        Flash(root, "Pop", Color.FromRgb(0xFFF4C2), 0.16f, 0.15f);
        var stars = Burst(root, "Stars", 4, 0.5f);
        stars.startLifetime = 0.4f;
        stars.startSpeed = new ParticleRange(0.4f, 0.7f);
        stars.startSize = new ParticleRange(0.04f, 0.06f);
        stars.startColor = Color.FromRgb(0xFFE14D);
        stars.texture = textures.Star;
        return root;
    }

    static GameObject Punch(Transform holder, Textures textures)
    {
        var root = Root(holder, "FxPunch");
        // A comic impact: an orange star with a yellow one over it, turned apart.
        var star = Burst(root, "Star", 1, 0.4f);
        star.startLifetime = 0.3f;
        // No speed, so the star swells where the blow landed instead of drifting off.
        star.startSpeed = 0f;
        star.startSize = 0.75f;
        // The star picture has four arms and looks the same every 90 degrees. A turn of 30 to 60
        // degrees therefore puts these arms between those of the core, which is not turned.
        star.startRotation = new ParticleRange(30f, 60f);
        star.startColor = Color.FromRgb(0xFF7A1A);
        star.sizeOverLifetimeStart = 0.5f;
        star.sizeOverLifetimeEnd = 1.2f;
        star.texture = textures.Star;
        var core = Burst(root, "StarCore", 1, 0.4f);
        core.startLifetime = 0.3f;
        core.startSpeed = 0f;
        // Smaller than the star's 0.75 and growing by the same factors, so an orange border stays
        // around the yellow for the whole life.
        core.startSize = 0.48f;
        core.startColor = Color.FromRgb(0xFFE14D);
        core.sizeOverLifetimeStart = 0.5f;
        core.sizeOverLifetimeEnd = 1.2f;
        core.blend = ParticleBlend.Additive;
        core.texture = textures.Star;
        Flash(root, "Flash", Color.white, 0.7f, 0.12f);
        var sparks = Burst(root, "Sparks", 14, 0.5f);
        sparks.startLifetime = new ParticleRange(0.25f, 0.4f);
        sparks.startSpeed = new ParticleRange(2.5f, 4.5f);
        sparks.startSize = new ParticleRange(0.07f, 0.12f);
        sparks.randomColors = [Gold, Color.FromRgb(0xFF8A1E), Color.FromRgb(0xFFF1A8)];
        sparks.drag = 4f;
        sparks.sizeOverLifetimeEnd = 0.2f;
        sparks.blend = ParticleBlend.Additive;
        return root;
    }

    static GameObject GuestFinished(Transform holder, Textures textures)
    {
        var root = Root(holder, "FxGuestFinished");
        var confetti = Burst(root, "Confetti", 70, 2f);
        // Replaces the single burst set by Burst. Together 110 pieces, which has to stay under the
        // limit of 200 in NewSystem.
        confetti.bursts = [new ParticleBurst(0f, 70), new ParticleBurst(0.25f, 40)];
        confetti.shape = ParticleShape.Cone;
        confetti.shapeAngle = 30f;
        confetti.shapeRadius = 0.25f;
        // Paper overwrites speed, size, lifetime, rotation, colours, drag and texture, so a
        // special value for any of these belongs after this call. Gravity is left to the caller.
        Paper(confetti, textures, new ParticleRange(3.5f, 6f), new ParticleRange(0.08f, 0.13f), new ParticleRange(1.4f, 2f));
        confetti.gravityModifier = 0.55f;
        var sparkles = Burst(root, "Sparkles", 24, 1f);
        sparkles.transform.localPosition = new Vector3(0f, 0.6f, 0f);
        // NewSystem sets a radius of 0; this one spreads the stars out around the guest instead of
        // starting them all at one point.
        sparkles.shapeRadius = 0.4f;
        sparkles.startLifetime = new ParticleRange(0.6f, 1f);
        sparkles.startSpeed = new ParticleRange(0.8f, 1.6f);
        sparkles.startSize = new ParticleRange(0.16f, 0.26f);
        sparkles.startRotation = new ParticleRange(0f, 360f);
        sparkles.startColor = Color.FromRgb(0xFFE14D);
        sparkles.sizeOverLifetimeEnd = 0f;
        sparkles.texture = textures.Star;
        return root;
    }

    /// <summary>Green stink clouds puffing from <paramref name="at"/> for a few seconds, all gone before the effect is switched off.</summary>
    static GameObject Smell(string name, Transform holder, Textures textures, Vector3 at, Quaternion aim, float radius, ParticleRange size, Color[] colors)
    {
        var root = Root(holder, name);
        var clouds = Burst(root, "Clouds", 4, 3.2f);
        // The offset and aim go on the child, so placing the root on a guest does not overwrite
        // them.
        clouds.transform.localPosition = at;
        clouds.transform.localRotation = aim;
        // Turns emission back on after Burst set it to 0. With the 4 clouds at the start, 8 a
        // second for 3.2 seconds makes about 29, and the last is gone by 3.2 + 1.6 = 4.8 seconds.
        clouds.rateOverTime = 8f;
        clouds.shape = ParticleShape.Cone;
        clouds.shapeAngle = 25f;
        clouds.shapeRadius = radius;
        clouds.startLifetime = new ParticleRange(1.1f, 1.6f);
        clouds.startSpeed = new ParticleRange(0.3f, 0.55f);
        clouds.startSize = size;
        clouds.startRotation = new ParticleRange(-25f, 25f);
        clouds.randomColors = colors;
        clouds.colorOverLifetimeStart = Color.white.WithAlpha(0.85f);
        clouds.texture = textures.Puff;
        // Each cloud nearly triples in size while NewSystem's end colour fades it to nothing, so
        // it seems to thin out in the air.
        clouds.sizeOverLifetimeStart = 0.6f;
        clouds.sizeOverLifetimeEnd = 1.7f;
        clouds.drag = 0.4f;
        return root;
    }

    static GameObject Explosion(Transform holder, Textures textures)
    {
        var root = Root(holder, "FxExplosion");
        // Smoke first, so the fire draws over it.
        var smoke = Burst(root, "Smoke", 16, 2.5f);
        // Replaces the burst at time 0, so the smoke comes 0.05 seconds after the flash and fire.
        smoke.bursts = [new ParticleBurst(0.05f, 16)];
        smoke.shapeRadius = 0.4f;
        smoke.startLifetime = new ParticleRange(1.2f, 2f);
        smoke.startSpeed = new ParticleRange(0.8f, 2f);
        smoke.startSize = new ParticleRange(1f, 1.6f);
        smoke.startRotation = new ParticleRange(0f, 360f);
        // Light enough to stand out against the night sky.
        smoke.randomColors = [Color.FromRgb(0x9A8FA8), Color.FromRgb(0x7D7390), Color.FromRgb(0xB3A9BF)];
        smoke.colorOverLifetimeStart = Color.white.WithAlpha(0.9f);
        smoke.texture = textures.Puff;
        var fire = Burst(root, "Fireball", 18, 1f);
        fire.shapeRadius = 0.25f;
        fire.startLifetime = new ParticleRange(0.4f, 0.7f);
        fire.startSpeed = new ParticleRange(1.5f, 3.5f);
        fire.startSize = new ParticleRange(0.7f, 1.2f);
        fire.startRotation = new ParticleRange(0f, 360f);
        fire.randomColors = [Spark, Color.FromRgb(0xFF9A2E), Color.FromRgb(0xFF5A1F)];
        fire.drag = 2.5f;
        fire.sizeOverLifetimeStart = 0.6f;
        fire.sizeOverLifetimeEnd = 1.3f;
        fire.texture = textures.Puff;
        // The largest flash of the set: it swells from 1.1 to about 3.1 in 0.18 seconds, by the
        // factors in Flash.
        Flash(root, "Core", Color.FromRgb(0xFFE9A0), 2.2f, 0.18f);
        smoke.drag = 1.5f;
        // Negative gravity makes the smoke rise slowly.
        smoke.gravityModifier = -0.05f;
        smoke.sizeOverLifetimeEnd = 1.8f;
        var sparks = Burst(root, "Sparks", 40, 1.5f);
        sparks.startLifetime = new ParticleRange(0.5f, 0.9f);
        sparks.startSpeed = new ParticleRange(5f, 9f);
        sparks.startSize = new ParticleRange(0.1f, 0.18f);
        sparks.randomColors = [Gold, Color.FromRgb(0xFF8A1E), Spark];
        sparks.drag = 1.5f;
        sparks.gravityModifier = 0.6f;
        sparks.sizeOverLifetimeEnd = 0.2f;
        sparks.blend = ParticleBlend.Additive;
        return root;
    }

    /// <summary>A dollop of foam the soap's ray skips (tag "bubble") and the shower's water finds (trigger).</summary>
    static GameObject SoapBubble(Transform holder)
    {
        var root = Root(holder, "FxSoapBubble");
        root.tag = "bubble";
        var collider = root.AddComponent<SphereCollider>();
        collider.isTrigger = true;
        // Covers the heart of the foam; the outermost lump reaches about 0.08 from the root.
        collider.radius = 0.06f;
        var foam = Surface("Foam", Color.FromRgb(0xF4FBFF), gloss: 0.8f, shine: 60f);
        // The foam gives off some light of its own, as the acne cream does, so it does not depend
        // on the scene's lights alone.
        foam.SetColor(Material.EmissionColorProperty, new Color(0.45f, 0.5f, 0.55f));
        foam.EnableKeyword(Material.RimKeyword);
        foam.SetColor(Material.RimColorProperty, Color.FromRgb(0x9FD8FF));
        foam.SetFloat(Material.RimMinProperty, 0.4f);
        foam.SetFloat(Material.RimMaxProperty, 1f);
        // The three smaller lumps lie close enough to overlap this one, so the four spheres read
        // as a single dollop.
        Blob(root, "Foam0", 0.045f, Vector3.Zero, Vector3.One, foam);
        Blob(root, "Foam1", 0.032f, new Vector3(0.045f, 0.018f, 0.005f), Vector3.One, foam);
        Blob(root, "Foam2", 0.028f, new Vector3(-0.04f, -0.012f, 0.008f), Vector3.One, foam);
        Blob(root, "Foam3", 0.022f, new Vector3(0.01f, -0.04f, 0.01f), Vector3.One, foam);
        // 1.5 a second, each living 0.6 seconds, is about one glint at a time.
        var glint = Looping(root, "Glint", 1.5f);
        glint.startLifetime = 0.6f;
        glint.startSpeed = 0.03f;
        glint.startSize = 0.03f;
        glint.shapeRadius = 0.04f;
        glint.blend = ParticleBlend.Additive;
        return root;
    }

    /// <summary>
    /// Does not go through Root or NewSystem, so none of their defaults apply here, and the object
    /// ends switched on, ready for a call to play.
    /// </summary>
    static ParticleSystem Cannon(Transform anchor, string name, float side, Textures textures)
    {
        var go = new GameObject(name);
        // Set up while off: the anchor is live, and a system wakes playing unless told otherwise.
        go.SetActive(false);
        go.transform.SetParent(anchor, false);
        // Just below the bottom corner of the view at 2 m, tilted in towards the middle.
        go.transform.localPosition = new Vector3(0.42f * side, -0.72f, 2f);
        go.transform.localRotation = Rotation.Euler(0f, 0f, 22f * side);
        var ps = go.AddComponent<ParticleSystem>();
        // Has to be set before the object is switched on at the end, or the confetti would burst
        // as soon as the scene starts.
        ps.playOnAwake = false;
        ps.loop = false;
        ps.duration = 0.3f;
        ps.rateOverTime = 0f;
        // Both bursts fall within the duration of 0.3 seconds; the second makes the 90 pieces
        // leave as two quick puffs.
        ps.bursts = [new ParticleBurst(0f, 60), new ParticleBurst(0.12f, 30)];
        ps.shape = ParticleShape.Cone;
        ps.shapeAngle = 18f;
        Paper(ps, textures, new ParticleRange(2.2f, 3.4f), new ParticleRange(0.035f, 0.06f), new ParticleRange(1.6f, 2.4f));
        ps.gravityModifier = 0.35f;
        go.SetActive(true);
        return ps;
    }

    /// <summary>Tumbling paper strips in party colours.</summary>
    static void Paper(ParticleSystem ps, Textures textures, ParticleRange speed, ParticleRange size, ParticleRange lifetime)
    {
        ps.startSpeed = speed;
        ps.startSize = size;
        ps.startLifetime = lifetime;
        ps.startRotation = new ParticleRange(0f, 360f);
        ps.rotationSpeed = new ParticleRange(-360f, 360f);
        ps.randomColors = Party;
        ps.drag = 1.2f;
        ps.colorOverLifetimeStart = Color.white;
        // Paper stays mostly opaque to its end, in place of the full fade that NewSystem sets for
        // the guest confetti.
        ps.colorOverLifetimeEnd = Color.white.WithAlpha(0.6f);
        ps.texture = textures.Paper;
    }

    static GameObject Root(Transform holder, string name)
    {
        var go = new GameObject(name);
        // Switched off before any child is added, since the child systems play on awake and would
        // otherwise start while still being set up.
        go.SetActive(false);
        go.transform.SetParent(holder, false);
        return go;
    }

    /// <summary>A one-shot system: one burst as it is switched on, fading and shrinking out.</summary>
    static ParticleSystem Burst(GameObject root, string name, int count, float duration)
    {
        var ps = NewSystem(root, name);
        ps.loop = false;
        ps.duration = duration;
        ps.rateOverTime = 0f;
        // A caller that needs a delay or a second burst replaces this array afterwards, as
        // Explosion and GuestFinished do.
        ps.bursts = [new ParticleBurst(0f, count)];
        return ps;
    }

    /// <summary>
    /// A system that emits at a steady rate, in particles per second, until its object is switched
    /// off; the duration is only the length of one round of the loop.
    /// </summary>
    static ParticleSystem Looping(GameObject root, string name, float rate)
    {
        var ps = NewSystem(root, name);
        ps.loop = true;
        ps.duration = 1f;
        ps.rateOverTime = rate;
        return ps;
    }

    static ParticleSystem NewSystem(GameObject root, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(root.transform, false);
        var ps = go.AddComponent<ParticleSystem>();
        // Lets an effect start without a call to play: switching on its root is enough.
        ps.playOnAwake = true;
        ps.shape = ParticleShape.Sphere;
        // With no radius the particles all start at one point and fly apart in every direction;
        // effects that need a wider source set their own.
        ps.shapeRadius = 0f;
        ps.startColor = Color.white;
        // Fades each particle out over its life, unless the effect sets another end colour.
        ps.colorOverLifetimeEnd = Color.white.WithAlpha(0f);
        ps.maxParticles = 200;
        return ps;
    }

    /// <summary>One additive puff that swells and fades: the light of an impact.</summary>
    static void Flash(GameObject root, string name, Color color, float size, float lifetime)
    {
        // The duration outlasts the puff by 0.05 seconds, so the system is not over before its one
        // particle is.
        var ps = Burst(root, name, 1, lifetime + 0.05f);
        ps.startLifetime = lifetime;
        ps.startSpeed = 0f;
        ps.startSize = size;
        ps.startColor = color;
        // Factors on the start size: a flash of 0.16 grows from 0.08 to about 0.22.
        ps.sizeOverLifetimeStart = 0.5f;
        ps.sizeOverLifetimeEnd = 1.4f;
        ps.blend = ParticleBlend.Additive;
    }

    /// <summary>
    /// Hangs a sphere mesh under the root. The scale squashes it into an oval, and the lumps of one
    /// effect share the material passed in.
    /// </summary>
    static void Blob(GameObject root, string name, float radius, Vector3 at, Vector3 scale, Material material)
    {
        var go = new GameObject(name);
        go.transform.SetParent(root.transform, false);
        go.transform.localPosition = at;
        go.transform.localScale = scale;
        go.AddComponent<MeshFilter>().sharedMesh = MeshBuilder.Sphere(radius, 14, 10);
        go.AddComponent<MeshRenderer>().sharedMaterial = material;
    }

    /// <summary>
    /// A lit material for the solid lumps; the callers add glow or a rim to the returned material
    /// before using it.
    /// </summary>
    static Material Surface(string name, Color color, float gloss, float shine)
    {
        var m = new Material(name) { color = color };
        m.SetFloat(Material.GlossinessProperty, gloss);
        m.SetFloat(Material.ShininessProperty, shine);
        return m;
    }

    /// <summary>
    /// Ten corners, 36 degrees apart, alternate between the outer and inner radius, which gives
    /// five points. The coin's first corner is 25 above the star's centre, at (55.5, 31.5).
    /// </summary>
    static Vector2[] StarPolygon(Vector2 centre, float outer, float inner)
    {
        var points = new Vector2[10];
        for (var i = 0; i < points.Length; i++)
        {
            // Point up: y grows downwards in the painter.
            var angle = -MathF.PI / 2f + i * MathF.PI / 5f;
            var r = i % 2 == 0 ? outer : inner;
            points[i] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
        }
        return points;
    }

    /// <summary>
    /// Even-odd test: follows a line from the point towards larger x and flips the answer at each
    /// polygon side it crosses, so an odd number of crossings means inside. This also works for the
    /// star's inward corners.
    /// </summary>
    static bool Inside(Vector2[] polygon, Vector2 p)
    {
        var inside = false;
        // j trails i by one and starts at the last corner, so the side that closes the polygon is
        // tested too.
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var a = polygon[i];
            var b = polygon[j];
            // Only a side with one end above the point's height and one not is considered, so a.Y
            // and b.Y differ and the division never meets zero.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    /// <summary>The particle pictures shared by the templates built in one call.</summary>
    sealed class Textures
    {
        /// <summary>A strip of paper with crisp edges, twice as wide as high.</summary>
        public readonly Texture2D Paper = Paint("FxPaper", 32, (u, v) => Edge(1f - MathF.Max(MathF.Abs(u) / 0.8f, MathF.Abs(v) / 0.4f)));
        /// <summary>A round drop with a crisp edge.</summary>
        public readonly Texture2D Drop = Paint("FxDrop", 32, (u, v) => Edge(1f - MathF.Sqrt(u * u + v * v) / 0.9f));
        /// <summary>A lumpy cloud of three round puffs, soft at the rim.</summary>
        public readonly Texture2D Puff = Paint("FxPuff", 64, (u, v) =>
        {
            // Each puff is 1 at its centre, 0 at its radius and negative beyond; the largest of
            // the three values joins them into one cloud.
            var a = 1f - Vector2.Distance(new Vector2(u, v), new Vector2(-0.32f, 0.12f)) / 0.55f;
            var b = 1f - Vector2.Distance(new Vector2(u, v), new Vector2(0.3f, 0.18f)) / 0.5f;
            var c = 1f - Vector2.Distance(new Vector2(u, v), new Vector2(0f, -0.2f)) / 0.62f;
            // The factor 4 makes the cloud opaque a quarter of the way in from the rim, a much
            // softer border than the 12 in Edge.
            return Math.Clamp(MathF.Max(a, MathF.Max(b, c)) * 4f, 0f, 1f);
        });
        /// <summary>A rounded chip.</summary>
        public readonly Texture2D Chip = Paint("FxChip", 32, (u, v) => Edge(1f - MathF.Pow(MathF.Pow(MathF.Abs(u), 4f) + MathF.Pow(MathF.Abs(v) / 0.8f, 4f), 0.25f) / 0.85f));
        /// <summary>A fat four-pointed star with a bright heart.</summary>
        public readonly Texture2D Star = Paint("FxStar", 64, (u, v) =>
        {
            // The power below 1 bends the sides inwards: the sum reaches 1 at the full width along
            // the axes, but already at about 0.31 on both axes along the diagonal.
            var arms = MathF.Pow(MathF.Abs(u), 0.6f) + MathF.Pow(MathF.Abs(v), 0.6f);
            return Edge((1f - arms) * 3f);
        });

        /// <summary>
        /// Takes a value that is 0 on the outline and grows inwards, and turns it into opacity:
        /// full from 1/12 inwards, nothing outside.
        /// </summary>
        static float Edge(float inside) => Math.Clamp(inside * 12f, 0f, 1f);

        /// <summary>
        /// Calls alpha once for each pixel with coordinates from -1 to 1 and the picture's middle
        /// at 0, so a shape is described without regard to its size in pixels.
        /// </summary>
        static Texture2D Paint(string name, int size, Func<float, float, float> alpha)
        {
            var texture = new Texture2D(size, size) { name = name };
            for (var y = 0; y < size; y++)
                for (var x = 0; x < size; x++)
                {
                    // The half pixel samples at pixel centres and keeps the picture symmetric: at
                    // size 32, x runs from -0.96875 to 0.96875.
                    var u = (x + 0.5f) / size * 2f - 1f;
                    var v = (y + 0.5f) / size * 2f - 1f;
                    // White everywhere, with the shape in the alpha only, so the colour is left to
                    // the particle system.
                    texture.SetPixel(x, y, Color.white.WithAlpha(alpha(u, v)));
                }
            // SetPixel alone changes only the copy in memory; Apply hands the finished pixels to
            // the graphics side.
            texture.Apply();
            return texture;
        }
    }
}
