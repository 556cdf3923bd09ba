namespace Nightdoor.Engine;

/// <summary>The virtual cameras that are switched on and the brains that show them; the host runs the brains once a frame, after the late tweens.</summary>
internal static class CameraRig
{
    static readonly List<VirtualCamera> cameras = new(16);
    static readonly List<CameraBrain> brains = new(2);
    static int enableCounter;

    internal static void Add(VirtualCamera camera)
    {
        camera.enabledOrder = ++enableCounter;
        if (!cameras.Contains(camera)) cameras.Add(camera);
    }

    internal static void Remove(VirtualCamera camera) => cameras.Remove(camera);

    internal static void Add(CameraBrain brain)
    {
        if (!brains.Contains(brain)) brains.Add(brain);
    }

    internal static void Remove(CameraBrain brain) => brains.Remove(brain);

    /// <summary>The candidate with the highest priority; of equals, the one enabled last.</summary>
    internal static VirtualCamera? Best()
    {
        VirtualCamera? best = null;
        for (var i = 0; i < cameras.Count; i++)
        {
            var c = cameras[i];
            if (!c.isCandidate) continue;
            if (best is null || c.priority > best.priority || c.priority == best.priority && c.enabledOrder > best.enabledOrder) best = c;
        }
        return best;
    }

    /// <summary>Moves every brain's camera. Entries left over from a world that was reset read as destroyed and are dropped.</summary>
    internal static void UpdateBrains()
    {
        for (var i = cameras.Count - 1; i >= 0; i--)
            if (!cameras[i].IsAlive) cameras.RemoveAt(i);
        for (var i = brains.Count - 1; i >= 0; i--)
            if (!brains[i].IsAlive) brains.RemoveAt(i);
        for (var i = 0; i < brains.Count; i++) brains[i].Tick();
    }
}
