namespace Nightdoor.Engine;

/// <summary>
/// What a backend is asked to play. <see cref="Volume"/> is the source's volume times a one-shot's scale, in [0, 1];
/// a muted voice still plays (and keeps its place in time), silently. The listener's volume is the backend's to apply.
/// </summary>
public readonly record struct AudioVoiceRequest(AudioClip Clip, float Volume, float Pitch, bool Loop, bool OneShot, bool Mute);
