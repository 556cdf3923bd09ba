namespace Nightdoor.Engine;

/// <summary>What the renderer draws: the enabled cameras, renderers, lights and particle systems, in the order they were enabled.</summary>
internal static class RenderWorld
{
    internal static readonly List<Camera> cameras = new(8);
    internal static readonly List<Renderer> renderers = new(256);
    internal static readonly List<Light> lights = new(8);
    internal static readonly List<ParticleSystem> particleSystems = new(32);
    /// <summary>Cameras asked to draw once with <see cref="Camera.Render"/>, enabled or not.</summary>
    internal static readonly List<Camera> renderRequests = new(4);

    /// <summary>The frame's particle step, after LateUpdate and before the draw.</summary>
    internal static void Simulate()
    {
        for (var i = 0; i < particleSystems.Count; i++) particleSystems[i].Simulate();
    }

    /// <summary>Forgets everything; a new host starts with an empty scene and default lighting.</summary>
    internal static void Reset()
    {
        cameras.Clear();
        renderers.Clear();
        lights.Clear();
        particleSystems.Clear();
        renderRequests.Clear();
        RenderSettings.Reset();
    }
}
