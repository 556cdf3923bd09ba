using System.Runtime.InteropServices;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Nightdoor.Engine.Raylib;

/// <summary>
/// A looping clip as an in-memory WAV that raylib streams and wraps without a gap. The decoder reads this memory
/// for as long as a stream made from it lives, so it is native, allocated once per clip and freed after its streams.
/// </summary>
internal sealed unsafe class RaylibLoopSource
{
    byte* wav;
    readonly int size;

    RaylibLoopSource(byte* wav, int size)
    {
        this.wav = wav;
        this.size = size;
    }

    /// <summary>Set when the device could not open a stream of this clip, so the failure is logged once.</summary>
    public bool Failed { get; set; }

    public static RaylibLoopSource From(AudioClip clip)
    {
        var bytes = clip.EncodeWav();
        var memory = (byte*)NativeMemory.Alloc((nuint)bytes.Length);
        bytes.AsSpan().CopyTo(new Span<byte>(memory, bytes.Length));
        return new RaylibLoopSource(memory, bytes.Length);
    }

    /// <summary>A new looping stream of the clip; check it with IsMusicValid.</summary>
    public Music Open()
    {
        fixed (byte* type = ".wav\0"u8)
        {
            var music = LoadMusicStreamFromMemory((sbyte*)type, wav, size);
            music.Looping = true;
            return music;
        }
    }

    /// <summary>Only once every stream opened from it is unloaded.</summary>
    public void Free()
    {
        if (wav == null) return;
        NativeMemory.Free(wav);
        wav = null;
    }
}
