namespace Nightdoor.Engine;

/// <summary>How a note sounds: its waveform, its envelope, its loudness and an optional low-pass that softens bright waves.</summary>
public readonly record struct Instrument(Waveform Waveform, Envelope Envelope, float Gain = 1f, float LowPassHz = 0f);
