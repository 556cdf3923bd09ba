namespace Nightdoor.Engine;

/// <summary>
/// Writes a loop on a grid of steps: drum patterns, a repeating bass line, a chord progression. The result is a
/// recipe of exactly the loop's length whose ringing tails wrap onto its start, so it loops without a seam.
/// </summary>
public sealed class Sequencer
{
    /// <summary>A step of a line with no note.</summary>
    public const int Rest = -1;

    readonly ClipRecipe recipe = new();

    /// <param name="bpm">Beats per minute.</param>
    /// <param name="bars">Length of the loop in bars.</param>
    /// <param name="beatsPerBar">Beats in a bar (4 for the usual groove).</param>
    /// <param name="stepsPerBeat">Grid steps in a beat (4 gives sixteenth notes).</param>
    public Sequencer(float bpm, int bars, int beatsPerBar = 4, int stepsPerBeat = 4)
    {
        if (!(bpm > 0f) || !float.IsFinite(bpm)) throw new ArgumentOutOfRangeException(nameof(bpm), bpm, "must be above 0");
        if (bars < 1) throw new ArgumentOutOfRangeException(nameof(bars), bars, "must be at least 1");
        if (beatsPerBar < 1) throw new ArgumentOutOfRangeException(nameof(beatsPerBar), beatsPerBar, "must be at least 1");
        if (stepsPerBeat < 1) throw new ArgumentOutOfRangeException(nameof(stepsPerBeat), stepsPerBeat, "must be at least 1");
        StepSeconds = 60f / bpm / stepsPerBeat;
        StepCount = bars * beatsPerBar * stepsPerBeat;
        recipe.WithLength(Length, wrapTail: true);
    }

    public float StepSeconds { get; }
    public int StepCount { get; }
    public float Length => StepCount * StepSeconds;

    /// <summary>
    /// Places <paramref name="sound"/> on each hit of <paramref name="pattern"/>, one character a step, repeated
    /// over the loop: 'x' a hit, 'o' a soft hit (half gain), '.' a rest. Spaces and '|' only help the eye.
    /// </summary>
    public Sequencer Hits(string pattern, ClipRecipe sound, float gain = 1f)
    {
        ArgumentNullException.ThrowIfNull(pattern);
        ArgumentNullException.ThrowIfNull(sound);
        var steps = ParsePattern(pattern);
        for (var step = 0; step < StepCount; step++)
        {
            var level = steps[step % steps.Length];
            if (level > 0f) recipe.Add(sound, StepAt(step), gain * level);
        }
        return this;
    }

    /// <summary>A line of single notes (MIDI numbers, or <see cref="Rest"/>), each <paramref name="stepsPerNote"/> long, repeated over the loop.</summary>
    public Sequencer Line(Instrument instrument, int stepsPerNote, params int[] midi)
    {
        ArgumentNullException.ThrowIfNull(midi);
        if (midi.Length == 0) throw new ArgumentException("a line needs at least one note", nameof(midi));
        RequireSteps(stepsPerNote);
        for (int step = 0, i = 0; step < StepCount; step += stepsPerNote, i++)
        {
            var note = midi[i % midi.Length];
            if (note != Rest) Note(instrument, step, stepsPerNote, note);
        }
        return this;
    }

    /// <summary>A chord progression, each chord (MIDI numbers) held <paramref name="stepsPerChord"/>, repeated over the loop.</summary>
    public Sequencer Chords(Instrument instrument, int stepsPerChord, params int[][] chords)
    {
        ArgumentNullException.ThrowIfNull(chords);
        if (chords.Length == 0) throw new ArgumentException("a progression needs at least one chord", nameof(chords));
        RequireSteps(stepsPerChord);
        for (int step = 0, i = 0; step < StepCount; step += stepsPerChord, i++)
            Chord(instrument, step, stepsPerChord, chords[i % chords.Length]);
        return this;
    }

    public Sequencer Note(Instrument instrument, int step, int lengthSteps, int midi)
    {
        CheckStep(step);
        RequireSteps(lengthSteps);
        recipe.Note(instrument, Synth.MidiToHz(midi), lengthSteps * StepSeconds, StepAt(step));
        return this;
    }

    public Sequencer Chord(Instrument instrument, int step, int lengthSteps, params int[] midi)
    {
        ArgumentNullException.ThrowIfNull(midi);
        CheckStep(step);
        RequireSteps(lengthSteps);
        var hz = new float[midi.Length];
        for (var i = 0; i < midi.Length; i++) hz[i] = Synth.MidiToHz(midi[i]);
        recipe.Chord(instrument, lengthSteps * StepSeconds, StepAt(step), hz);
        return this;
    }

    /// <summary>The loop as a recipe (the same one each call: later additions show in it).</summary>
    public ClipRecipe ToRecipe() => recipe;

    public AudioClip Build(string name, int sampleRate = AudioClip.DefaultSampleRate) => recipe.Build(name, sampleRate);

    float StepAt(int step) => step * StepSeconds;

    void CheckStep(int step)
    {
        if (step < 0 || step >= StepCount) throw new ArgumentOutOfRangeException(nameof(step), step, $"the loop has steps 0 to {StepCount - 1}");
    }

    static void RequireSteps(int steps)
    {
        if (steps < 1) throw new ArgumentOutOfRangeException(nameof(steps), steps, "a note lasts at least one step");
    }

    static float[] ParsePattern(string pattern)
    {
        var levels = new List<float>(pattern.Length);
        foreach (var c in pattern)
        {
            switch (c)
            {
                case 'x': levels.Add(1f); break;
                case 'o': levels.Add(0.5f); break;
                case '.': levels.Add(0f); break;
                case ' ' or '|': break;
                default: throw new ArgumentException($"'{c}' in pattern \"{pattern}\": use x, o or .", nameof(pattern));
            }
        }
        if (levels.Count == 0) throw new ArgumentException("the pattern has no steps", nameof(pattern));
        return levels.ToArray();
    }
}
