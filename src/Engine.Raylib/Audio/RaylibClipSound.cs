using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Nightdoor.Engine.Raylib;

/// <summary>
/// One clip on the device: its samples uploaded once, and a small pool of aliases (each with its own playhead,
/// all sharing the samples) so the same clip can sound several times at once.
/// </summary>
internal sealed unsafe class RaylibClipSound
{
    public const int MaxAliases = 8;

    readonly Sound source;
    readonly List<Sound> aliases = new(MaxAliases);
    readonly List<int> owners = new(MaxAliases);

    RaylibClipSound(Sound source, bool valid)
    {
        this.source = source;
        Valid = valid;
    }

    /// <summary>False when the device refused the samples; the clip then stays silent.</summary>
    public bool Valid { get; }

    public Sound this[int alias] => aliases[alias];

    public static RaylibClipSound Upload(AudioClip clip)
    {
        Sound sound;
        fixed (float* samples = clip.SampleData)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.samples,
                SampleRate = (uint)clip.frequency,
                SampleSize = 32,
                Channels = 1,
                Data = samples,
            };
            // Converts and copies into the device's format; the managed samples are not kept.
            sound = LoadSoundFromWave(wave);
        }
        return new RaylibClipSound(sound, IsSoundValid(sound));
    }

    /// <summary>A free alias for <paramref name="voice"/>, or -1 when all <see cref="MaxAliases"/> are busy.</summary>
    public int Acquire(int voice)
    {
        if (!Valid) return -1;
        for (var i = 0; i < owners.Count; i++)
        {
            if (owners[i] != 0) continue;
            owners[i] = voice;
            return i;
        }
        if (aliases.Count == MaxAliases) return -1;
        // Only ever from a valid sound: an alias of an invalid one crashes the process.
        aliases.Add(LoadSoundAlias(source));
        owners.Add(voice);
        return aliases.Count - 1;
    }

    public void Release(int alias)
    {
        StopSound(aliases[alias]);
        owners[alias] = 0;
    }

    public void Unload()
    {
        foreach (var alias in aliases) UnloadSoundAlias(alias);
        aliases.Clear();
        owners.Clear();
        if (Valid) UnloadSound(source);
    }
}
