namespace Nightdoor.Engine;

/// <summary>A one-shot still sounding on a source: its voice, its volume scale and where it is.</summary>
internal struct OneShotVoice
{
    public int voice;
    public float volumeScale;
    public float length;
    public bool paused;
    public Playhead head;
}
