namespace Nightdoor.Engine;

/// <summary>The sound toolbox under <see cref="ClipRecipe"/>: note pitches and band-limited oscillators.</summary>
public static class Synth
{
    /// <summary>The pitch of a MIDI note number; 69 is A4 at 440 Hz, 60 is middle C.</summary>
    public static float MidiToHz(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    /// <summary>The MIDI number of a note name: a letter A–G, an optional '#' or 'b', an octave ("C4" is 60, "F#2", "Bb3", "C-1" is 0).</summary>
    public static int Midi(string note)
    {
        ArgumentNullException.ThrowIfNull(note);
        if (note.Length < 2) throw BadNote(note);
        var semitone = char.ToUpperInvariant(note[0]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => throw BadNote(note),
        };
        var rest = note.AsSpan(1);
        if (rest[0] == '#') { semitone++; rest = rest[1..]; }
        else if (rest[0] == 'b') { semitone--; rest = rest[1..]; }
        if (!int.TryParse(rest, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var octave))
            throw BadNote(note);
        var midi = (octave + 1) * 12 + semitone;
        if (midi is < 0 or > 127) throw BadNote(note);
        return midi;
    }

    public static float NoteHz(string note) => MidiToHz(Midi(note));

    /// <summary>
    /// One sample of a waveform at <paramref name="phase"/> in [0, 1) of its cycle, where the phase moves
    /// <paramref name="phaseStep"/> (frequency / sample rate) per sample. Square and saw round their jumps
    /// over one sample (PolyBLEP), so high notes do not fold back into harsh tones.
    /// </summary>
    public static float Oscillator(Waveform waveform, double phase, double phaseStep)
    {
        var dt = Math.Clamp(phaseStep, 1e-9, 0.5);
        return waveform switch
        {
            Waveform.Sine => (float)Math.Sin(2.0 * Math.PI * phase),
            Waveform.Square => (float)((phase < 0.5 ? 1.0 : -1.0) + Blep(phase, dt) - Blep((phase + 0.5) % 1.0, dt)),
            // Starts at 0 and rises, like the sine, so a tone starts without a jump.
            Waveform.Triangle => (float)(4.0 * Math.Abs((phase + 0.75) % 1.0 - 0.5) - 1.0),
            Waveform.Saw => (float)(2.0 * phase - 1.0 - Blep(phase, dt)),
            _ => throw new ArgumentOutOfRangeException(nameof(waveform), waveform, null),
        };
    }

    /// <summary>The correction that smooths a jump of -2 at phase 0 over the samples next to it.</summary>
    static double Blep(double t, double dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1.0;
        }
        if (t > 1.0 - dt)
        {
            t = (t - 1.0) / dt;
            return t * t + t + t + 1.0;
        }
        return 0.0;
    }

    static ArgumentException BadNote(string note) =>
        new($"'{note}' is not a note name such as C4, F#2 or Bb3", nameof(note));
}
