/*
 * Turns short synthesis recipes into the clips the audio manager plays. `CreateTable` hands the
 * recipe of each sound id to `Put`, which claims the id's slot and calls `Render` to sample the
 * recipe and scale it to the requested peak. `CreateMusic` assembles its own loop from drum
 * patterns, chord bars and a bell line, then goes through the same `Render`. The remaining methods
 * only describe sounds: small extension methods wrap a `ClipRecipe` layer with a suitable
 * envelope, and the named recipes stack and offset them. Nothing is kept between calls, so recipes
 * can be reused freely inside one another.
 */
using vatoro.quay.brivane;

namespace Nightdoor.Game.Authoring;

/// <summary>
/// The game's sounds, synthesised when the scene is built: the table of every sound id and the music loop. Each clip is
/// scaled to its own peak level here, so the table's loudness is set in one place.
/// </summary>
public static class AudioClips
{
    // Voice pitches: male and fat-base guests speak low, female guests higher.
    const float Male = 125f;
    /// <summary>
    /// A base pitch that the voice recipes multiply, so one recipe serves both voices: `GreetHey`
    /// glides from 253 to 333.5 Hz here, and from 137.5 to about 181 Hz with `Male`.
    /// </summary>
    const float Female = 230f;

    // Half the engine's default rate: the clips are synthesised at every start, and none of them needs more than 11 kHz.
    const int SampleRate = 22050;

    // The attack of a struck sound: fast, but not a click.
    const float Strike = 0.002f;

    /// <summary>
    /// Shared by the voices, the losing jingle and the fly's buzz, so a change here reshapes them
    /// all together.
    /// </summary>
    static readonly Envelope Speech = new(0.02f, 0.06f, 0.75f, 0.06f);

    /// <summary>One clip for every sound id, at its index.</summary>
    public static AudioClip[] CreateTable()
    {
        // Slots start out null so that a gap or a double entry can be told from a finished clip.
        // The calls below may come in any order, since the id picks the slot; an id outside the
        // array throws.
        var clips = new AudioClip?[SoundId.Count];
        Put(clips, SoundId.ToothOut, nameof(SoundId.ToothOut), ToothOut(), 0.8f);
        Put(clips, SoundId.Click, nameof(SoundId.Click), Click(), 0.5f);
        Put(clips, SoundId.AcneBruise, nameof(SoundId.AcneBruise), Squish(260f, 0.22f), 0.7f);
        Put(clips, SoundId.SoftPop, nameof(SoundId.SoftPop), Pop(500f), 0.5f);
        Put(clips, SoundId.AcneClear, nameof(SoundId.AcneClear), Sparkle("E6", "G6", "B6", "E7"), 0.55f);
        Put(clips, SoundId.ResultWin, nameof(SoundId.ResultWin), Win(), 0.8f);
        Put(clips, SoundId.CoinSingle, nameof(SoundId.CoinSingle), Coin(0f), 0.6f);
        // The last argument of `Swish` is its noise seed; this one and the pile's slide differ in
        // both length and seed.
        Put(clips, SoundId.Whoosh, nameof(SoundId.Whoosh), Swish(0.3f, 1), 0.5f);
        Put(clips, SoundId.ErrorBuzz, nameof(SoundId.ErrorBuzz), ErrorBuzz(), 0.5f);
        Put(clips, SoundId.Notification, nameof(SoundId.Notification), TwoNotes("A5", "E6", 0.09f), 0.5f);
        Put(clips, SoundId.VoiceAcnePullFemale, nameof(SoundId.VoiceAcnePullFemale), Ouch(Female), 0.8f);
        Put(clips, SoundId.VoiceGreetFemale1, nameof(SoundId.VoiceGreetFemale1), GreetHey(Female), 0.75f);
        Put(clips, SoundId.VoiceGreetFemale2, nameof(SoundId.VoiceGreetFemale2), GreetHello(Female), 0.75f);
        Put(clips, SoundId.VoiceLetInFemale1, nameof(SoundId.VoiceLetInFemale1), Yay(Female), 0.75f);
        Put(clips, SoundId.VoiceLetInFemale2, nameof(SoundId.VoiceLetInFemale2), Thanks(Female), 0.75f);
        Put(clips, SoundId.DoorKnock, nameof(SoundId.DoorKnock), Knock(), 0.7f);
        Put(clips, SoundId.Footstep, nameof(SoundId.Footstep), Step(), 0.5f);
        Put(clips, SoundId.ScannerRemoveStart, nameof(SoundId.ScannerRemoveStart), ScannerSweep(), 0.6f);
        Put(clips, SoundId.SellPileAdd, nameof(SoundId.SellPileAdd), PileAdd(), 0.7f);
        Put(clips, SoundId.LaserAir, nameof(SoundId.LaserAir), LaserAir(), 0.35f);
        Put(clips, SoundId.LaserBurn, nameof(SoundId.LaserBurn), LaserBurn(), 0.55f);
        Put(clips, SoundId.VoiceAcnePullMale, nameof(SoundId.VoiceAcnePullMale), Ouch(Male), 0.8f);
        Put(clips, SoundId.VoiceGreetMale1, nameof(SoundId.VoiceGreetMale1), GreetHey(Male), 0.75f);
        Put(clips, SoundId.VoiceGreetMale2, nameof(SoundId.VoiceGreetMale2), GreetHello(Male), 0.75f);
        Put(clips, SoundId.VoiceLetInMale1, nameof(SoundId.VoiceLetInMale1), Yay(Male), 0.75f);
        Put(clips, SoundId.VoiceLetInMale2, nameof(SoundId.VoiceLetInMale2), Thanks(Male), 0.75f);
        // Closing and opening are the same sweep with the two pitches swapped, so a change to
        // `PanelSweep` keeps them a mirrored pair.
        Put(clips, SoundId.PanelClose, nameof(SoundId.PanelClose), PanelSweep(900f, 420f), 0.45f);
        Put(clips, SoundId.PanelOpen, nameof(SoundId.PanelOpen), PanelSweep(420f, 900f), 0.45f);
        Put(clips, SoundId.ScannerFound, nameof(SoundId.ScannerFound), Alert(), 0.6f);
        Put(clips, SoundId.CameraShutter, nameof(SoundId.CameraShutter), Shutter(), 0.6f);
        Put(clips, SoundId.ListScroll, nameof(SoundId.ListScroll), Scroll(), 0.4f);
        Put(clips, SoundId.ItemSold, nameof(SoundId.ItemSold), CashRegister(), 0.7f);
        Put(clips, SoundId.Hammer, nameof(SoundId.Hammer), Hammer(), 0.8f);
        Put(clips, SoundId.Lather, nameof(SoundId.Lather), Lather(), 0.55f);
        Put(clips, SoundId.Shower, nameof(SoundId.Shower), Shower(), 0.45f);
        Put(clips, SoundId.Clippers, nameof(SoundId.Clippers), Clippers(), 0.45f);
        Put(clips, SoundId.SellPileSlide, nameof(SoundId.SellPileSlide), Swish(0.45f, 7), 0.5f);
        // The screams share one recipe and differ by pitch, length and seed. This one falls from
        // 625 to 200 Hz over 0.7 s.
        Put(clips, SoundId.Scream1, nameof(SoundId.Scream1), Scream(Male * 5f, Male * 1.6f, 0.7f, 11), 0.85f);
        Put(clips, SoundId.Scream2, nameof(SoundId.Scream2), Scream(Male * 4f, Male * 1.2f, 0.55f, 12), 0.85f);
        Put(clips, SoundId.Scream3, nameof(SoundId.Scream3), Scream(Male * 6f, Male * 2f, 0.85f, 13), 0.85f);
        Put(clips, SoundId.Scream4, nameof(SoundId.Scream4), Scream(Female * 4f, Female * 1.4f, 0.7f, 14), 0.85f);
        Put(clips, SoundId.Scream5, nameof(SoundId.Scream5), Scream(Female * 3.2f, Female * 1.1f, 0.6f, 15), 0.85f);
        Put(clips, SoundId.Scream6, nameof(SoundId.Scream6), Scream(Male * 4.5f, Male * 1.3f, 1f, 16), 0.85f);
        Put(clips, SoundId.NewTooth, nameof(SoundId.NewTooth), NewTooth(), 0.6f);
        Put(clips, SoundId.VoiceIdleFemale1, nameof(SoundId.VoiceIdleFemale1), Hum(Female, 0.55f), 0.6f);
        Put(clips, SoundId.VoiceIdleFemale2, nameof(SoundId.VoiceIdleFemale2), UhHuh(Female), 0.6f);
        Put(clips, SoundId.GameplayComplete, nameof(SoundId.GameplayComplete), TwoNotes("G5", "C6", 0.12f), 0.65f);
        Put(clips, SoundId.VoicePunchedFemale1, nameof(SoundId.VoicePunchedFemale1), Oof(Female, 21), 0.85f);
        Put(clips, SoundId.VoicePunchedFemale2, nameof(SoundId.VoicePunchedFemale2), Ugh(Female, 22), 0.85f);
        Put(clips, SoundId.VoicePunchedMale1, nameof(SoundId.VoicePunchedMale1), Oof(Male, 23), 0.85f);
        Put(clips, SoundId.VoicePunchedMale2, nameof(SoundId.VoicePunchedMale2), Ugh(Male, 24), 0.85f);
        Put(clips, SoundId.VoiceIdleMale1, nameof(SoundId.VoiceIdleMale1), Hum(Male, 0.6f), 0.6f);
        Put(clips, SoundId.VoiceIdleMale2, nameof(SoundId.VoiceIdleMale2), UhHuh(Male), 0.6f);
        Put(clips, SoundId.SmellTick, nameof(SoundId.SmellTick), Fly(), 0.4f);
        Put(clips, SoundId.FinishPanelOpen, nameof(SoundId.FinishPanelOpen), PanelChime(), 0.6f);
        Put(clips, SoundId.Thump, nameof(SoundId.Thump), Thump(110f, 0.16f, 31), 0.75f);
        Put(clips, SoundId.AcneCreamApply, nameof(SoundId.AcneCreamApply), Squirt(), 0.6f);
        Put(clips, SoundId.AcneWipe, nameof(SoundId.AcneWipe), Wipe(), 0.5f);
        Put(clips, SoundId.ResultLose, nameof(SoundId.ResultLose), Lose(), 0.75f);
        Put(clips, SoundId.BodyFall, nameof(SoundId.BodyFall), Thump(80f, 0.35f, 32), 0.9f);
        Put(clips, SoundId.ChecklistComplete, nameof(SoundId.ChecklistComplete), Arpeggio(0.08f, "C5", "E5", "G5", "C6", "E6"), 0.65f);
        // The same recipe as `CoinSingle`, only quieter: the peak argument alone makes the
        // difference, 0.45 against 0.6.
        Put(clips, SoundId.MoneyIconLand, nameof(SoundId.MoneyIconLand), Coin(0f), 0.45f);
        Put(clips, SoundId.MoneyIconStart, nameof(SoundId.MoneyIconStart), Chirp(600f, 1400f, 0.07f), 0.3f);
        Put(clips, SoundId.DangerBeep, nameof(SoundId.DangerBeep), Beep(988f, 0.14f), 0.5f);
        // Praise starts from a raised base pitch, 299 Hz for women and 200 Hz for men, and runs
        // the same five melodies for both.
        Put(clips, SoundId.PraiseFemale1, nameof(SoundId.PraiseFemale1), PraiseTwoUp(Female * 1.3f), 0.8f);
        Put(clips, SoundId.PraiseFemale2, nameof(SoundId.PraiseFemale2), PraiseSteps(Female * 1.3f), 0.8f);
        Put(clips, SoundId.PraiseFemale3, nameof(SoundId.PraiseFemale3), PraiseSweep(Female * 1.3f), 0.8f);
        Put(clips, SoundId.PraiseFemale4, nameof(SoundId.PraiseFemale4), PraiseWooHoo(Female * 1.3f), 0.8f);
        Put(clips, SoundId.PraiseFemale5, nameof(SoundId.PraiseFemale5), PraiseBell(Female * 1.3f), 0.8f);
        Put(clips, SoundId.PraiseMale1, nameof(SoundId.PraiseMale1), PraiseTwoUp(Male * 1.6f), 0.8f);
        Put(clips, SoundId.PraiseMale2, nameof(SoundId.PraiseMale2), PraiseSteps(Male * 1.6f), 0.8f);
        Put(clips, SoundId.PraiseMale3, nameof(SoundId.PraiseMale3), PraiseSweep(Male * 1.6f), 0.8f);
        Put(clips, SoundId.PraiseMale4, nameof(SoundId.PraiseMale4), PraiseWooHoo(Male * 1.6f), 0.8f);
        Put(clips, SoundId.PraiseMale5, nameof(SoundId.PraiseMale5), PraiseBell(Male * 1.6f), 0.8f);
        Put(clips, SoundId.RewardPopup1, nameof(SoundId.RewardPopup1), Shimmer(1), 0.6f);
        Put(clips, SoundId.RewardSceneStart, nameof(SoundId.RewardSceneStart), DrumRoll(), 0.7f);
        Put(clips, SoundId.RewardPopup2, nameof(SoundId.RewardPopup2), Shimmer(2), 0.6f);
        Put(clips, SoundId.ShopPreview, nameof(SoundId.ShopPreview), ShopPreview(), 0.55f);
        Put(clips, SoundId.GiftOpen, nameof(SoundId.GiftOpen), GiftOpen(), 0.75f);

        // Copies into an array without nulls and stops at the first empty slot. An id added to
        // `SoundId` that raises `Count` therefore needs its own `Put` above, or building the scene
        // fails with that id in the message instead of leaving a silent sound to be found in play.
        var table = new AudioClip[clips.Length];
        for (var id = 0; id < clips.Length; id++)
            table[id] = clips[id] ?? throw new InvalidOperationException($"sound {id} has no clip");
        return table;
    }

    /// <summary>The background music: a calm lounge groove, eight bars at 92 beats a minute, that loops without a seam.</summary>
    public static AudioClip CreateMusic()
    {
        // The drum recipes are written once and handed to the sequencer, which places them by
        // pattern. The kick drops from 120 to 45 Hz as it rings.
        var kick = new ClipRecipe()
            .Swoop(Waveform.Sine, 120f, 45f, 0.2f, 1f);
        var rim = new ClipRecipe()
            .Burst(NoiseColor.White, 0.08f, 0.6f, seed: 41, lowPassHz: 6000f, highPassHz: 1200f)
            .Ping(Waveform.Triangle, 330f, 0.05f, 0.3f);
        var hat = new ClipRecipe()
            .Burst(NoiseColor.White, 0.04f, 0.5f, seed: 42, highPassHz: 7000f);

        // Sixteen steps make a bar, and the spaces only group them by beat. The kick's pattern is
        // 32 steps, two bars, while the rim's and the hat's are 16; both lengths divide the loop's
        // 128 steps, so keep that when editing a pattern.
        var loop = new Sequencer(92f, bars: 8)
            .Hits("x... .... x.x. .... x... .... x... ..o.", kick, 0.9f)
            .Hits(".... x... .... x...", rim, 0.45f)
            .Hits("..o. ..o. ..o. ..ox", hat, 0.35f);
        // Taken from the sequencer's own step so that chords and bells stay on the drum grid if
        // the tempo changes. At 92 beats a minute a beat is about 0.652 s and a bar about 2.609 s.
        var beat = loop.StepSeconds * 4f;
        var bar = beat * 4f;

        // Am7, Fmaj7, Cmaj7, G6, one a bar, twice through. Each bar is one recipe placed twice, so it renders once.
        ClipRecipe[] bars =
        [
            Bar(beat, "A2", "E2", "C4", "E4", "G4"),
            Bar(beat, "F2", "C3", "A3", "C4", "E4"),
            Bar(beat, "C2", "G2", "E4", "G4", "B4"),
            Bar(beat, "G2", "D2", "B3", "D4", "E4"),
        ];
        // The drums become the base recipe, and the harmony and bells are laid over it at absolute
        // times.
        var recipe = loop.ToRecipe();
        // The remainder walks the four chords twice: bars 0 and 4 both take the first one, at 0 s
        // and at about 10.4 s.
        for (var i = 0; i < 8; i++) recipe.Add(bars[i % bars.Length], i * bar);
        // A sparse bell line over the second pass, so the loop does not sound like four bars on repeat.
        recipe.Add(Bells(beat / 2f,
            "E5", "", "G5", "", "A5", "", "", "",
            "G5", "", "E5", "", "C5", "", "", "",
            "E5", "", "G5", "", "B5", "", "G5", "",
            "D5", "", "E5", "", "G5", "", "", ""), 4 * bar);
        // Goes straight to `Render`, not through `Put`, because the music has no sound id and is
        // handed to the music source on its own.
        return Render("Music", recipe, 0.7f);
    }

    /// <summary>One bar of the groove: a soft chord held over it (the bass carries its root) and the bass on beats one, three and four.</summary>
    static ClipRecipe Bar(float beat, string root, string fifth, params string[] chord)
    {
        // The slow attack lets the chord swell in under the drums instead of striking on the bar
        // line.
        var pad = new Instrument(Waveform.Triangle, new Envelope(0.4f, 0.6f, 0.7f, 0.5f), 0.35f);
        // A much quicker attack than the pad's, so the bass marks the beat.
        var bass = new Instrument(Waveform.Triangle, new Envelope(0.01f, 0.2f, 0.6f, 0.08f), 0.55f, 700f);
        // Sized from the names given, so a bar may carry a chord of any number of notes.
        var hz = new float[chord.Length];
        for (var i = 0; i < chord.Length; i++) hz[i] = Synth.NoteHz(chord[i]);
        // The pad is held for the full four beats. The bass starts at 0, 2 and 3 beats, each note
        // one beat long, which leaves beat two without bass; the last one plays the fifth and
        // leads into the next bar.
        return new ClipRecipe()
            .Chord(pad, beat * 4f, 0f, hz)
            .Note(bass, Synth.NoteHz(root), beat, 0f)
            .Note(bass, Synth.NoteHz(root), beat, beat * 2f)
            .Note(bass, Synth.NoteHz(fifth), beat, beat * 3f);
    }

    /// <summary>A line of bell notes, one per step; an empty name is a rest.</summary>
    static ClipRecipe Bells(float step, params string[] notes)
    {
        // The music passes 32 steps of half a beat, which fill exactly the four bars of the second
        // pass. Its last note is on step 28, about 1.3 s before the loop ends, so its 0.45 s ring
        // dies away before the seam.
        var recipe = new ClipRecipe();
        // A rest is skipped but still takes its step, because the start time comes from the index
        // and not from the number of notes placed.
        for (var i = 0; i < notes.Length; i++)
            if (notes[i].Length > 0) recipe.Ping(Waveform.Sine, Synth.NoteHz(notes[i]), 0.45f, 0.16f, i * step);
        return recipe;
    }

    /// <summary>
    /// Renders a recipe into its slot and labels the clip with the id, padded to two digits, and
    /// the name, so an id of 7 gives a label starting with 07.
    /// </summary>
    static void Put(AudioClip?[] clips, int id, string name, ClipRecipe recipe, float peak)
    {
        // Checked before rendering, so an id pasted twice fails at once instead of the later sound
        // quietly replacing the earlier one.
        if (clips[id] is not null) throw new InvalidOperationException($"sound {id} is authored twice");
        clips[id] = Render($"{id:00} {name}", recipe, peak);
    }

    /// <summary>
    /// Samples a recipe and rescales it so that its loudest sample lands on `peak`. Gains inside a
    /// recipe therefore only balance its layers against one another: doubling them all changes
    /// nothing, and overall loudness is set by the peak argument alone. A recipe that reaches 1.6
    /// with a peak of 0.8 is multiplied by 0.5.
    /// </summary>
    static AudioClip Render(string name, ClipRecipe recipe, float peak)
    {
        var samples = recipe.Render(SampleRate);
        var max = 0f;
        // The absolute value makes a deep negative swing count as much as a positive one.
        foreach (var s in samples) max = Math.Max(max, Math.Abs(s));
        // A silent recipe is left as it is: dividing by a zero maximum would give infinity, and
        // zero times infinity is not a number.
        if (max > 0f)
            for (var i = 0; i < samples.Length; i++) samples[i] *= peak / max;
        return AudioClip.Create(name, samples, SampleRate);
    }

    // ---- Struck sounds ring down to silence; each layer lasts exactly its attack and decay, so none is cut off loud.

    static ClipRecipe Ping(this ClipRecipe recipe, Waveform waveform, float hz, float decay, float gain, float at = 0f, float lowPassHz = 0f) =>
        recipe.Tone(waveform, hz, Strike + decay, gain, Envelope.Percussive(Strike, decay), at, lowPassHz);

    /// <summary>A struck tone whose pitch moves as it rings: a kick's thump, a pop, a chirp.</summary>
    static ClipRecipe Swoop(this ClipRecipe recipe, Waveform waveform, float fromHz, float toHz, float decay, float gain, float at = 0f, float lowPassHz = 0f) =>
        recipe.Glide(waveform, fromHz, toHz, Strike + decay, gain, Envelope.Percussive(Strike, decay), at, lowPassHz);

    /// <summary>
    /// A noise hit whose length is its attack plus its decay. Callers that want a shimmer rather
    /// than a click pass a longer attack: 0.01 with a decay of 0.3 lasts 0.31 s. The seed defaults
    /// to 1, so pass different ones where two bursts should not share the same noise.
    /// </summary>
    static ClipRecipe Burst(this ClipRecipe recipe, NoiseColor color, float decay, float gain, float at = 0f, int seed = 1,
        float lowPassHz = 0f, float highPassHz = 0f, float attack = Strike) =>
        recipe.Noise(color, attack + decay, gain, Envelope.Percussive(attack, decay), at, seed, lowPassHz, highPassHz);

    // ---- Interface: short, dry, clean tones.

    static ClipRecipe Click() => new ClipRecipe()
        .Ping(Waveform.Square, 1800f, 0.02f, 0.5f, lowPassHz: 5000f)
        .Ping(Waveform.Sine, 900f, 0.025f, 0.6f);

    /// <summary>
    /// The pitch order sets the direction. The noise stops at 0.12 s, before the tone's 0.14 s, so
    /// the sweep ends on a clean pitch.
    /// </summary>
    static ClipRecipe PanelSweep(float fromHz, float toHz) => new ClipRecipe()
        .Glide(Waveform.Sine, fromHz, toHz, 0.14f, 0.8f, new Envelope(0.005f, 0.05f, 0.6f, 0.04f))
        .Noise(NoiseColor.White, 0.12f, 0.15f, new Envelope(0.03f, 0.05f, 0.5f, 0.03f), seed: 5, lowPassHz: 3000f, highPassHz: 800f);

    /// <summary>
    /// The noise has five times the tone's attack, so the rising blip is heard first and the rustle
    /// follows.
    /// </summary>
    static ClipRecipe Scroll() => new ClipRecipe()
        .Swoop(Waveform.Triangle, 700f, 1100f, 0.06f, 0.6f)
        .Burst(NoiseColor.White, 0.08f, 0.2f, seed: 6, highPassHz: 2000f, attack: 0.01f);

    /// <summary>
    /// The envelope's attack, decay and release take 0.043 s together, so the 0.14 s danger beep is
    /// mostly a steady tone.
    /// </summary>
    static ClipRecipe Beep(float hz, float duration) => new ClipRecipe()
        .Tone(Waveform.Square, hz, duration, 0.6f, new Envelope(0.003f, 0.02f, 0.8f, 0.02f), lowPassHz: 4000f);

    /// <summary>
    /// Two 0.07 s beeps that start 0.11 s apart, with 0.04 s of silence between them. The ringing
    /// tone at 740 Hz is exactly an octave below.
    /// </summary>
    static ClipRecipe Alert() => new ClipRecipe()
        .Tone(Waveform.Square, 1480f, 0.07f, 0.5f, new Envelope(0.002f, 0.01f, 0.9f, 0.01f), 0f, 5000f)
        .Tone(Waveform.Square, 1480f, 0.07f, 0.5f, new Envelope(0.002f, 0.01f, 0.9f, 0.01f), 0.11f, 5000f)
        .Ping(Waveform.Sine, 740f, 0.2f, 0.4f);

    /// <summary>
    /// The second buzz is lower and longer than the first. It starts at 0.14 s, after a 0.02 s
    /// break that keeps the two apart.
    /// </summary>
    static ClipRecipe ErrorBuzz() => new ClipRecipe()
        .Tone(Waveform.Saw, 110f, 0.12f, 0.6f, Envelope.Gate, 0f, 1500f)
        .Tone(Waveform.Saw, 104f, 0.2f, 0.6f, Envelope.Gate, 0.14f, 1500f);

    /// <summary>
    /// `gap` runs from start to start, not from end to start: with 0.09 the first note still rings
    /// under the second. Only the second note gets the octave overtone, which makes the pair end
    /// brighter.
    /// </summary>
    static ClipRecipe TwoNotes(string first, string second, float gap) => new ClipRecipe()
        .Ping(Waveform.Triangle, Synth.NoteHz(first), 0.25f, 0.7f)
        .Ping(Waveform.Triangle, Synth.NoteHz(second), 0.4f, 0.7f, gap)
        .Ping(Waveform.Sine, Synth.NoteHz(second) * 2f, 0.3f, 0.2f, gap);

    /// <summary>
    /// Notes start `spacing` apart and overlap as they ring. With five notes at 0.08 the last one
    /// starts at 0.32 s and is silent by about 0.92 s.
    /// </summary>
    static ClipRecipe Arpeggio(float spacing, params string[] notes)
    {
        var recipe = new ClipRecipe();
        for (var i = 0; i < notes.Length; i++)
        {
            var hz = Synth.NoteHz(notes[i]);
            // The final note decays for 0.6 s instead of 0.25 s so that the run comes to rest. A
            // single note counts as the final one.
            recipe.Ping(Waveform.Triangle, hz, i == notes.Length - 1 ? 0.6f : 0.25f, 0.6f, i * spacing)
                .Ping(Waveform.Sine, hz * 2f, 0.2f, 0.2f, i * spacing);
        }
        return recipe;
    }

    /// <summary>
    /// A fast arpeggio under a faint layer of high noise that starts with the first note.
    /// </summary>
    static ClipRecipe Sparkle(params string[] notes)
    {
        var recipe = Arpeggio(0.05f, notes);
        return recipe.Burst(NoiseColor.White, 0.3f, 0.06f, seed: 3, highPassHz: 6000f, attack: 0.01f);
    }

    /// <summary>
    /// Three notes at 0.11 s spacing put the next step at 0.33 s, where the chord and the noise
    /// come in. Change the spacing and those two start times must move with it.
    /// </summary>
    static ClipRecipe Win() => new ClipRecipe()
        .Add(Arpeggio(0.11f, "C5", "E5", "G5"))
        .Chord(new Instrument(Waveform.Square, new Envelope(0.005f, 0.3f, 0.5f, 0.5f), 0.6f, 3000f), 0.5f, 0.33f,
            Synth.NoteHz("C5"), Synth.NoteHz("E5"), Synth.NoteHz("G5"), Synth.NoteHz("C6"))
        .Burst(NoiseColor.White, 0.6f, 0.05f, 0.33f, 4, highPassHz: 7000f, attack: 0.01f);

    /// <summary>
    /// The notes last 0.22 s and start 0.26 s apart, leaving short breaks. The last one sags a
    /// semitone, from C4 to B3, and ends at 1.12 s.
    /// </summary>
    static ClipRecipe Lose() => new ClipRecipe()
        .Tone(Waveform.Saw, Synth.NoteHz("G4"), 0.22f, 0.5f, Speech, 0f, 1200f)
        .Tone(Waveform.Saw, Synth.NoteHz("Eb4"), 0.22f, 0.5f, Speech, 0.26f, 1200f)
        .Glide(Waveform.Saw, Synth.NoteHz("C4"), Synth.NoteHz("B3"), 0.6f, 0.5f, new Envelope(0.02f, 0.2f, 0.7f, 0.3f), 0.52f, 1000f);

    /// <summary>
    /// The chime enters at 0.1 s, while the 0.14 s opening sweep is still sounding, so the two join
    /// without a gap.
    /// </summary>
    static ClipRecipe PanelChime() => new ClipRecipe()
        .Add(PanelSweep(420f, 900f))
        .Add(TwoNotes("C6", "G6", 0.08f), 0.1f);

    // ---- Money and rewards: bells and sparkles.

    static ClipRecipe Coin(float at) => new ClipRecipe()
        .Ping(Waveform.Sine, Synth.NoteHz("B5"), 0.08f, 0.6f, at)
        .Ping(Waveform.Sine, Synth.NoteHz("E6"), 0.35f, 0.7f, at + 0.06f)
        .Ping(Waveform.Sine, Synth.NoteHz("E6") * 2.76f, 0.12f, 0.12f, at + 0.06f);

    /// <summary>
    /// The attack, decay and release add up to 0.053 s, which fits inside the 0.07 s the money icon
    /// asks for.
    /// </summary>
    static ClipRecipe Chirp(float fromHz, float toHz, float duration) => new ClipRecipe()
        .Glide(Waveform.Triangle, fromHz, toHz, duration, 0.8f, new Envelope(0.003f, 0.02f, 0.7f, 0.03f));

    /// <summary>
    /// A click and a knock for the drawer, the coin 0.05 s later, then a long G6 at 0.14 s that
    /// outlasts the rest.
    /// </summary>
    static ClipRecipe CashRegister() => new ClipRecipe()
        .Burst(NoiseColor.White, 0.05f, 0.4f, seed: 8, highPassHz: 2500f)
        .Ping(Waveform.Square, 330f, 0.04f, 0.3f, 0f, 2000f)
        .Add(Coin(0.05f))
        .Ping(Waveform.Sine, Synth.NoteHz("G6"), 0.5f, 0.4f, 0.14f);

    /// <summary>
    /// Variant 1 picks the C major run; any other number picks the same run three semitones lower,
    /// in A.
    /// </summary>
    static ClipRecipe Shimmer(int variant)
    {
        var notes = variant == 1 ? new[] { "C6", "E6", "G6", "C7", "G6", "C7" } : new[] { "A5", "C#6", "E6", "A6", "E6", "A6" };
        // The variant also moves the noise seed, to 51 or 52 for the two popups.
        return new ClipRecipe()
            .Add(Arpeggio(0.06f, notes))
            .Noise(NoiseColor.White, 0.5f, 0.08f, new Envelope(0.1f, 0.2f, 0.5f, 0.3f), seed: 50 + variant, highPassHz: 6000f)
            .Glide(Waveform.Sine, 400f, 1600f, 0.4f, 0.25f, new Envelope(0.05f, 0.1f, 0.6f, 0.1f));
    }

    /// <summary>
    /// A roll that grows louder and ends in a thump with a chord.
    /// </summary>
    static ClipRecipe DrumRoll()
    {
        var recipe = new ClipRecipe();
        // Hits come 0.045 s apart and last 0.052 s, so they run into one another. The gain climbs
        // from 0.3 to 0.75, and each hit has its own seed so the roll does not sound like one
        // sample repeated.
        for (var i = 0; i < 16; i++)
            recipe.Burst(NoiseColor.White, 0.05f, 0.3f + i * 0.03f, i * 0.045f, 60 + i, 5000f, 900f);
        // 0.72 s is 16 times 0.045, the moment a seventeenth hit would fall, so the accent lands
        // in time with the roll.
        return recipe
            .Add(Thump(100f, 0.3f, 61), 0.72f)
            .Chord(new Instrument(Waveform.Saw, new Envelope(0.01f, 0.3f, 0.6f, 0.4f), 0.7f, 2500f), 0.4f, 0.72f,
                Synth.NoteHz("D5"), Synth.NoteHz("F#5"), Synth.NoteHz("A5"));
    }

    /// <summary>
    /// The notes enter at 0.12 s, just after the swish has reached its loudest point at 0.1 s.
    /// </summary>
    static ClipRecipe ShopPreview() => new ClipRecipe()
        .Add(Swish(0.25f, 9))
        .Add(Arpeggio(0.05f, "G5", "D6", "G6"), 0.12f);

    /// <summary>
    /// Order tells the story: the pop of the lid, tearing noise 0.02 s later, and the sparkle at
    /// 0.08 s.
    /// </summary>
    static ClipRecipe GiftOpen() => new ClipRecipe()
        .Add(Pop(300f))
        .Burst(NoiseColor.White, 0.2f, 0.3f, 0.02f, 70, 8000f, 1500f, attack: 0.005f)
        .Add(Sparkle("C6", "E6", "G6", "C7", "E7"), 0.08f);

    // ---- Tools and objects: thuds, pops, hiss and buzz.

    static ClipRecipe Thump(float hz, float duration, int seed) => new ClipRecipe()
        .Swoop(Waveform.Sine, hz, hz * 0.45f, duration, 1f)
        .Burst(NoiseColor.Brown, duration * 0.6f, 0.6f, seed: seed, lowPassHz: 900f);

    /// <summary>
    /// The pitch triples while it rings, so 500 Hz ends at 1500 Hz; the rise is what makes it a pop
    /// and not a thud.
    /// </summary>
    static ClipRecipe Pop(float hz) => new ClipRecipe()
        .Swoop(Waveform.Sine, hz, hz * 3f, 0.06f, 0.9f)
        .Burst(NoiseColor.White, 0.015f, 0.3f, seed: 2, lowPassHz: 4000f);

    /// <summary>
    /// The opposite of a pop: the pitch falls to 35 percent, from 260 to 91 Hz for the bruise, with
    /// dull noise of the same decay.
    /// </summary>
    static ClipRecipe Squish(float hz, float duration) => new ClipRecipe()
        .Swoop(Waveform.Triangle, hz, hz * 0.35f, duration, 0.8f, lowPassHz: 900f)
        .Burst(NoiseColor.Brown, duration, 0.6f, seed: 10, lowPassHz: 1200f, attack: 0.005f);

    /// <summary>
    /// A crack and a falling pull come together, then two small pings at 0.12 and 0.2 s, the second
    /// lower and quieter.
    /// </summary>
    static ClipRecipe ToothOut() => new ClipRecipe()
        .Burst(NoiseColor.White, 0.04f, 0.8f, seed: 1, highPassHz: 1800f)
        .Swoop(Waveform.Square, 240f, 80f, 0.1f, 0.5f, lowPassHz: 1500f)
        .Ping(Waveform.Sine, 2600f, 0.08f, 0.2f, 0.12f)
        .Ping(Waveform.Sine, 2100f, 0.06f, 0.15f, 0.2f);

    /// <summary>
    /// The notes start at 0.05 s, inside the pop's 0.062 s, so they seem to spring out of it.
    /// </summary>
    static ClipRecipe NewTooth() => new ClipRecipe()
        .Add(Pop(400f))
        .Add(TwoNotes("E6", "B6", 0.07f), 0.05f);

    /// <summary>
    /// The opening noise is the swing: its attack and decay fill exactly 0.1 s, and the thump and
    /// knock strike at that moment. Keep the three times equal.
    /// </summary>
    static ClipRecipe Hammer() => new ClipRecipe()
        .Noise(NoiseColor.White, 0.1f, 0.25f, new Envelope(0.06f, 0.04f, 0f, 0f), seed: 12, lowPassHz: 3000f, highPassHz: 500f)
        .Add(Thump(160f, 0.14f, 13), 0.1f)
        .Ping(Waveform.Square, 520f, 0.04f, 0.25f, 0.1f, 2500f);

    /// <summary>
    /// Envelope times are fractions of the duration, so the swell peaks at 40 percent whatever the
    /// length: 0.12 s into a 0.3 s swish. With no sustain or release, the fade fills the rest.
    /// </summary>
    static ClipRecipe Swish(float duration, int seed) => new ClipRecipe()
        .Noise(NoiseColor.White, duration, 0.7f, new Envelope(duration * 0.4f, duration * 0.6f, 0f, 0f), seed: seed, lowPassHz: 2500f, highPassHz: 400f)
        .Glide(Waveform.Sine, 500f, 220f, duration, 0.15f, new Envelope(duration * 0.4f, duration * 0.6f, 0f, 0f));

    /// <summary>
    /// Three raps 0.15 s apart, the last one lower and longer. Separate seeds vary their noise.
    /// </summary>
    static ClipRecipe Knock() => new ClipRecipe()
        .Add(Thump(180f, 0.08f, 14))
        .Add(Thump(180f, 0.08f, 15), 0.15f)
        .Add(Thump(170f, 0.1f, 16), 0.3f);

    /// <summary>
    /// The dull brown noise carries the weight; the short high burst adds the scuff of the sole.
    /// </summary>
    static ClipRecipe Step() => new ClipRecipe()
        .Burst(NoiseColor.Brown, 0.09f, 0.8f, seed: 17, lowPassHz: 700f)
        .Burst(NoiseColor.White, 0.03f, 0.15f, seed: 18, highPassHz: 3000f);

    /// <summary>
    /// Two separate clicks: the first is over after 0.027 s, and the second starts at 0.07 s.
    /// </summary>
    static ClipRecipe Shutter() => new ClipRecipe()
        .Burst(NoiseColor.White, 0.025f, 0.8f, seed: 19, highPassHz: 1500f)
        .Burst(NoiseColor.White, 0.04f, 0.6f, 0.07f, 20, highPassHz: 1000f);

    /// <summary>
    /// The sine stays an octave below the square along the whole climb, 150 to 600 Hz against 300
    /// to 1200.
    /// </summary>
    static ClipRecipe ScannerSweep() => new ClipRecipe()
        .Glide(Waveform.Square, 300f, 1200f, 0.4f, 0.4f, new Envelope(0.02f, 0.1f, 0.8f, 0.08f), lowPassHz: 2500f)
        .Glide(Waveform.Sine, 150f, 600f, 0.4f, 0.5f, new Envelope(0.02f, 0.1f, 0.8f, 0.08f));

    /// <summary>
    /// The ping comes in at 0.06 s, before the thump has died away.
    /// </summary>
    static ClipRecipe PileAdd() => new ClipRecipe()
        .Add(Thump(200f, 0.1f, 21))
        .Ping(Waveform.Triangle, Synth.NoteHz("A5"), 0.15f, 0.4f, 0.06f);

    // The air beam repeats every 0.1 s and the skin burn every 0.5 s: each is at least that long, so a held laser hums on.
    static ClipRecipe LaserAir() => new ClipRecipe()
        .Tone(Waveform.Saw, 880f, 0.1f, 0.4f, new Envelope(0.005f, 0f, 1f, 0.02f), lowPassHz: 3000f)
        .Tone(Waveform.Sine, 1760f, 0.1f, 0.2f, new Envelope(0.005f, 0f, 1f, 0.02f));

    /// <summary>
    /// The tone holds its full level while the hiss settles to 0.7, and both span the whole half
    /// second.
    /// </summary>
    static ClipRecipe LaserBurn() => new ClipRecipe()
        .Tone(Waveform.Saw, 660f, 0.5f, 0.35f, new Envelope(0.01f, 0f, 1f, 0.05f), lowPassHz: 2500f)
        .Noise(NoiseColor.White, 0.5f, 0.5f, new Envelope(0.02f, 0.1f, 0.7f, 0.05f), seed: 22, highPassHz: 3000f);

    /// <summary>
    /// A soft hiss with bubbles popping in it.
    /// </summary>
    static ClipRecipe Lather()
    {
        var recipe = new ClipRecipe()
            .Noise(NoiseColor.Brown, 0.45f, 0.4f, new Envelope(0.05f, 0.1f, 0.6f, 0.08f), seed: 23, lowPassHz: 1500f);
        // Uneven start times keep the bubbles from sounding like a rhythm. The last one ends at
        // 0.442 s, just inside the 0.45 s of hiss.
        float[] pops = [0.02f, 0.09f, 0.15f, 0.24f, 0.31f, 0.4f];
        // Later bubbles are pitched higher: the first glides from 500 to 1300 Hz, the sixth from
        // 950 to 1900.
        for (var i = 0; i < pops.Length; i++)
            recipe.Swoop(Waveform.Sine, 500f + i * 90f, 1300f + i * 120f, 0.04f, 0.5f, pops[i]);
        return recipe;
    }

    /// <summary>
    /// Both noise layers hold full level between 0.06 s fades, giving an even hiss instead of a
    /// splash.
    /// </summary>
    static ClipRecipe Shower() => new ClipRecipe()
        .Noise(NoiseColor.White, 0.5f, 0.7f, new Envelope(0.06f, 0f, 1f, 0.06f), seed: 24, lowPassHz: 5000f, highPassHz: 400f)
        .Noise(NoiseColor.Brown, 0.5f, 0.3f, new Envelope(0.06f, 0f, 1f, 0.06f), seed: 25, lowPassHz: 800f);

    /// <summary>
    /// An even motor hum under high noise; the two share one envelope so they start and stop as a
    /// unit.
    /// </summary>
    static ClipRecipe Clippers() => new ClipRecipe()
        .Tone(Waveform.Square, 120f, 0.5f, 0.4f, new Envelope(0.02f, 0f, 1f, 0.05f), lowPassHz: 1800f)
        .Noise(NoiseColor.White, 0.5f, 0.2f, new Envelope(0.02f, 0f, 1f, 0.05f), seed: 26, highPassHz: 4000f);

    /// <summary>
    /// Noise and rising tone share their length and envelope, so they are heard as one squeeze.
    /// </summary>
    static ClipRecipe Squirt() => new ClipRecipe()
        .Noise(NoiseColor.White, 0.15f, 0.5f, new Envelope(0.01f, 0.05f, 0.5f, 0.05f), seed: 27, lowPassHz: 2500f, highPassHz: 600f)
        .Glide(Waveform.Triangle, 300f, 700f, 0.15f, 0.5f, new Envelope(0.01f, 0.05f, 0.5f, 0.05f), lowPassHz: 1500f);

    /// <summary>
    /// The attack and decay fill the 0.2 s exactly, so the stroke swells and fades without a steady
    /// part.
    /// </summary>
    static ClipRecipe Wipe() => new ClipRecipe()
        .Noise(NoiseColor.White, 0.2f, 0.6f, new Envelope(0.06f, 0.14f, 0f, 0f), seed: 28, lowPassHz: 3500f, highPassHz: 900f);

    /// <summary>
    /// Two buzzes, up to 230 Hz and back down to 170, with only 0.01 s between them. The second
    /// begins at the pitch the first reached, so the drone seems to turn round.
    /// </summary>
    static ClipRecipe Fly() => new ClipRecipe()
        .Glide(Waveform.Saw, 190f, 230f, 0.12f, 0.5f, Speech, 0f, 1200f)
        .Glide(Waveform.Saw, 230f, 170f, 0.14f, 0.5f, Speech, 0.13f, 1200f);

    // ---- Voices: a buzzy glottal saw, a brighter overtone and a breath, with the pitch gliding like speech.

    static ClipRecipe Syllable(this ClipRecipe recipe, float fromHz, float toHz, float duration, float at, float gain = 1f) => recipe
        .Glide(Waveform.Saw, fromHz, toHz, duration, 0.6f * gain, Speech, at, Math.Min(fromHz, toHz) * 6f)
        .Glide(Waveform.Square, fromHz * 2f, toHz * 2f, duration, 0.12f * gain, Speech, at, 2500f)
        .Burst(NoiseColor.White, 0.05f, 0.08f * gain, at, (int)fromHz, highPassHz: 2500f, attack: 0.005f);

    /// <summary>
    /// One rising syllable. `Syllable` derives its layers from the pitches: for the male voice,
    /// 137.5 Hz at the start gives an 825 Hz low-pass on the saw, an overtone from 275 Hz and a
    /// breath seeded with 137.
    /// </summary>
    static ClipRecipe GreetHey(float hz) => new ClipRecipe()
        .Syllable(hz * 1.1f, hz * 1.45f, 0.22f, 0f);

    /// <summary>
    /// A short first syllable, a 0.03 s break, then a longer one that starts higher and falls.
    /// </summary>
    static ClipRecipe GreetHello(float hz) => new ClipRecipe()
        .Syllable(hz * 1.15f, hz * 1.05f, 0.12f, 0f)
        .Syllable(hz * 1.3f, hz * 1.1f, 0.26f, 0.15f);

    /// <summary>
    /// The pitch climbs from 1.1 to 1.8 times the base in one long syllable, a wider rise than in
    /// the greetings.
    /// </summary>
    static ClipRecipe Yay(float hz) => new ClipRecipe()
        .Syllable(hz * 1.1f, hz * 1.8f, 0.32f, 0f);

    /// <summary>
    /// Both syllables fall in pitch, which sets this apart from the rising cheer.
    /// </summary>
    static ClipRecipe Thanks(float hz) => new ClipRecipe()
        .Syllable(hz * 1.35f, hz * 1.25f, 0.14f, 0f)
        .Syllable(hz * 1.2f, hz * 0.95f, 0.2f, 0.16f);

    /// <summary>
    /// The second syllable starts at 0.08 s, just as the first ends, and at the same pitch, 2.3
    /// times the base, so the two make one cry that jumps up and drops.
    /// </summary>
    static ClipRecipe Ouch(float hz) => new ClipRecipe()
        .Syllable(hz * 1.9f, hz * 2.3f, 0.08f, 0f, 1.2f)
        .Syllable(hz * 2.3f, hz * 1.3f, 0.22f, 0.08f, 1.2f);

    /// <summary>
    /// Built without `Syllable`: a filtered triangle with no breath noise sounds like a closed
    /// mouth. The sine runs exactly an octave above it.
    /// </summary>
    static ClipRecipe Hum(float hz, float duration) => new ClipRecipe()
        .Glide(Waveform.Triangle, hz * 0.95f, hz * 0.9f, duration, 0.7f, new Envelope(0.06f, 0.1f, 0.8f, 0.12f), lowPassHz: hz * 3f)
        .Glide(Waveform.Sine, hz * 1.9f, hz * 1.8f, duration, 0.15f, new Envelope(0.06f, 0.1f, 0.8f, 0.12f));

    /// <summary>
    /// Two hums with 0.08 s of silence between them, the second a fifth higher in frequency.
    /// </summary>
    static ClipRecipe UhHuh(float hz) => new ClipRecipe()
        .Add(Hum(hz, 0.14f))
        .Add(Hum(hz * 1.2f, 0.2f), 0.22f);

    /// <summary>
    /// The blow comes first and the voice 0.02 s later, as a reaction to it. The seed only varies
    /// the blow's noise.
    /// </summary>
    static ClipRecipe Oof(float hz, int seed) => new ClipRecipe()
        .Burst(NoiseColor.Brown, 0.1f, 0.6f, seed: seed, lowPassHz: 900f)
        .Syllable(hz * 1.4f, hz * 0.85f, 0.2f, 0.02f, 1.2f);

    /// <summary>
    /// The second part takes over at 0.12 s, where the first ends, and at the same 1.2 times the
    /// base, so the groan bends without a break.
    /// </summary>
    static ClipRecipe Ugh(float hz, int seed) => new ClipRecipe()
        .Burst(NoiseColor.Brown, 0.1f, 0.6f, seed: seed, lowPassHz: 900f)
        .Syllable(hz * 1.1f, hz * 1.2f, 0.1f, 0.02f, 1.2f)
        .Syllable(hz * 1.2f, hz * 0.8f, 0.22f, 0.12f, 1.2f);

    // A hit, then a cry that falls in pitch with a rough, noisy edge.
    static ClipRecipe Scream(float fromHz, float toHz, float duration, int seed) => new ClipRecipe()
        .Add(Thump(140f, 0.15f, seed))
        .Syllable(fromHz, toHz, duration, 0.05f, 1.3f)
        .Noise(NoiseColor.White, duration, 0.35f, new Envelope(0.02f, duration * 0.5f, 0.5f, 0.1f), 0.05f, seed + 100, 5000f, 1200f);

    // Praise: bright chirps that climb; a square's edge makes them cheer rather than talk.
    static ClipRecipe Cheer(this ClipRecipe recipe, float fromHz, float toHz, float duration, float at) => recipe
        .Glide(Waveform.Square, fromHz, toHz, duration, 0.35f, new Envelope(0.01f, 0.05f, 0.8f, 0.05f), at, 3500f)
        .Glide(Waveform.Sine, fromHz * 2f, toHz * 2f, duration, 0.3f, new Envelope(0.01f, 0.05f, 0.8f, 0.05f), at);

    /// <summary>
    /// Two climbing chirps, the second starting higher than the first ended: 1.5 against 1.4 times
    /// the base.
    /// </summary>
    static ClipRecipe PraiseTwoUp(float hz) => new ClipRecipe()
        .Cheer(hz, hz * 1.4f, 0.12f, 0f)
        .Cheer(hz * 1.5f, hz * 2.2f, 0.2f, 0.15f);

    /// <summary>
    /// Three chirps at 0.11 s spacing, each starting a little above the end of the one before, so
    /// the line keeps climbing.
    /// </summary>
    static ClipRecipe PraiseSteps(float hz) => new ClipRecipe()
        .Cheer(hz, hz * 1.2f, 0.09f, 0f)
        .Cheer(hz * 1.25f, hz * 1.5f, 0.09f, 0.11f)
        .Cheer(hz * 1.6f, hz * 2.1f, 0.18f, 0.22f);

    /// <summary>
    /// The bell at 4.8 times the base matches the pitch the chirp's octave layer reaches, and it
    /// enters 0.04 s before the chirp ends to carry the top note on.
    /// </summary>
    static ClipRecipe PraiseSweep(float hz) => new ClipRecipe()
        .Cheer(hz, hz * 2.4f, 0.38f, 0f)
        .Ping(Waveform.Sine, hz * 4.8f, 0.25f, 0.2f, 0.34f);

    /// <summary>
    /// A short, nearly level chirp, then one that almost doubles in pitch.
    /// </summary>
    static ClipRecipe PraiseWooHoo(float hz) => new ClipRecipe()
        .Cheer(hz * 1.1f, hz * 1.3f, 0.14f, 0f)
        .Cheer(hz * 1.2f, hz * 2.3f, 0.26f, 0.17f);

    /// <summary>
    /// The bell enters at 0.3 s, as the second chirp ends, on the pitch its octave layer has
    /// reached: four times the base.
    /// </summary>
    static ClipRecipe PraiseBell(float hz) => new ClipRecipe()
        .Cheer(hz, hz * 1.5f, 0.12f, 0f)
        .Cheer(hz * 1.5f, hz * 2f, 0.16f, 0.14f)
        .Ping(Waveform.Sine, hz * 4f, 0.4f, 0.25f, 0.3f);
}
