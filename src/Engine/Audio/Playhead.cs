namespace Nightdoor.Engine;

/// <summary>Where a voice is in its clip, worked out from the audio clock: moves at the voice's pitch, holds while paused.</summary>
internal struct Playhead
{
    double anchorClock;
    double anchorPosition;
    float rate;
    bool running;

    public void Start(double now, float pitch)
    {
        anchorClock = now;
        anchorPosition = 0;
        rate = pitch;
        running = true;
    }

    public readonly double Position(double now) => running ? anchorPosition + (now - anchorClock) * rate : anchorPosition;

    public void Pause(double now)
    {
        anchorPosition = Position(now);
        running = false;
    }

    public void Resume(double now)
    {
        if (running) return;
        anchorClock = now;
        running = true;
    }

    public void SetRate(double now, float pitch)
    {
        anchorPosition = Position(now);
        anchorClock = now;
        rate = pitch;
    }
}
