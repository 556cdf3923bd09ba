using Raylib_cs;

namespace Nightdoor.Engine.Raylib;

/// <summary>A voice on the device: a sound alias from its clip's pool, or a music stream of its own when it loops.</summary>
internal sealed class RaylibVoice
{
    public int Id;
    public bool Looping;
    public RaylibClipSound? Sounds;
    public int Alias = -1;
    public Music Music;
    public float Volume;
    public bool Mute;
    public bool PausedBySource;

    public void Clear()
    {
        Id = 0;
        Looping = false;
        Sounds = null;
        Alias = -1;
        Music = default;
        Volume = 0f;
        Mute = false;
        PausedBySource = false;
    }
}
