using Raylib_cs;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using RlImage = Raylib_cs.Image;
using RlTexture = Raylib_cs.Texture2D;

namespace Nightdoor.Engine.Raylib.Rendering;

/// <summary>
/// The one owner of the scene's GPU resources: each engine mesh, texture and render texture is uploaded once,
/// uploaded again only when it changed, and unloaded once, either after it went unused for a while or when the
/// window closes. A mesh an enabled renderer still holds is kept however long it goes undrawn (it is only behind the
/// camera, and comes back on the next turn). Game code never sees these handles.
/// </summary>
public sealed class GpuAssets : IDisposable
{
    /// <summary>Frames without a draw after which a resource is unloaded (it comes back on its next use).</summary>
    const int EvictAfterFrames = 600;
    const int EvictCheckEvery = 120;

    readonly Dictionary<Mesh, GpuMesh> meshes = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<Texture2D, Slot<RlTexture>> textures = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<RenderTexture, Slot<RenderTexture2D>> targets = new(ReferenceEqualityComparer.Instance);
    readonly List<object> stale = [];
    readonly HashSet<Mesh> held = new(ReferenceEqualityComparer.Instance);
    int frame;
    bool disposed;

    sealed class Slot<T>
    {
        public T Handle = default!;
        public int Version;
        public int LastUsedFrame;
    }

    internal GpuAssets()
    {
        White = Upload(Texture2D.whiteTexture);
        // Texture unit 1 carries paint ink; a surface without paint samples clear ink.
        NoInk = Upload(Texture2D.Filled(1, 1, new Color32(0, 0, 0, 0)));
        var glow = GenImageGradientRadial(64, 64, 0f, new RlColor(255, 255, 255, 255), new RlColor(255, 255, 255, 0));
        Particle = LoadTextureFromImage(glow);
        UnloadImage(glow);
        SetTextureFilter(Particle, TextureFilter.Bilinear);
    }

    internal RlTexture White { get; }
    internal RlTexture NoInk { get; }
    /// <summary>A soft round spot for particle billboards.</summary>
    internal RlTexture Particle { get; }

    internal GpuMesh Mesh(Mesh mesh)
    {
        if (meshes.TryGetValue(mesh, out var gpu) && gpu.Version == mesh.version)
        {
            gpu.LastUsedFrame = frame;
            return gpu;
        }
        gpu?.Unload();
        gpu = GpuMesh.Upload(mesh);
        gpu.LastUsedFrame = frame;
        meshes[mesh] = gpu;
        return gpu;
    }

    /// <summary>
    /// The GPU texture of an engine texture (a render texture's colour image), uploaded or refreshed as needed.
    /// A render texture's image is stored bottom row first: drawn in 2D it needs a negative source height.
    /// </summary>
    public RlTexture Texture(Texture? texture)
    {
        switch (texture)
        {
            case Texture2D t:
                return Texture2DOf(t);
            case RenderTexture r when !r.released:
                return Target(r).Texture;
            default:
                return White;
        }
    }

    internal RenderTexture2D Target(RenderTexture texture)
    {
        if (!targets.TryGetValue(texture, out var slot))
        {
            var rt = LoadRenderTexture(texture.width, texture.height);
            SetTextureFilter(rt.Texture, TextureFilter.Bilinear);
            slot = new Slot<RenderTexture2D> { Handle = rt };
            targets[texture] = slot;
        }
        slot.LastUsedFrame = frame;
        return slot.Handle;
    }

    /// <summary>Called once per drawn frame: counts frames and unloads what has not been used for a while.</summary>
    internal void EndFrame()
    {
        frame++;
        if (frame % EvictCheckEvery != 0) return;
        var oldest = frame - EvictAfterFrames;
        held.Clear();
        var renderers = RenderWorld.renderers;
        for (var i = 0; i < renderers.Count; i++)
            if (renderers[i].IsAlive && renderers[i].drawMesh is { } drawn) held.Add(drawn);
        foreach (var (mesh, gpu) in meshes)
            if (gpu.LastUsedFrame < oldest && !held.Contains(mesh)) stale.Add(mesh);
        foreach (var (texture, slot) in textures)
            if (slot.LastUsedFrame < oldest) stale.Add(texture);
        foreach (var (target, slot) in targets)
            if (slot.LastUsedFrame < oldest || target.released) stale.Add(target);
        foreach (var key in stale) Forget(key);
        stale.Clear();
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        foreach (var gpu in meshes.Values) gpu.Unload();
        foreach (var slot in textures.Values) UnloadTexture(slot.Handle);
        foreach (var slot in targets.Values) UnloadRenderTexture(slot.Handle);
        meshes.Clear();
        textures.Clear();
        targets.Clear();
        UnloadTexture(White);
        UnloadTexture(NoInk);
        UnloadTexture(Particle);
    }

    RlTexture Texture2DOf(Texture2D texture)
    {
        if (!textures.TryGetValue(texture, out var slot))
        {
            slot = new Slot<RlTexture> { Handle = Upload(texture), Version = texture.version };
            textures[texture] = slot;
        }
        else if (slot.Version != texture.version)
        {
            Refresh(slot.Handle, texture);
            slot.Version = texture.version;
        }
        slot.LastUsedFrame = frame;
        return slot.Handle;
    }

    void Forget(object key)
    {
        switch (key)
        {
            case Mesh mesh:
                meshes[mesh].Unload();
                meshes.Remove(mesh);
                break;
            case Texture2D texture:
                UnloadTexture(textures[texture].Handle);
                textures.Remove(texture);
                break;
            case RenderTexture target:
                UnloadRenderTexture(targets[target].Handle);
                targets.Remove(target);
                break;
        }
    }

    static unsafe RlTexture Upload(Texture2D texture)
    {
        RlTexture gpu;
        fixed (Color32* pixels = texture.Pixels)
        {
            var image = new RlImage
            {
                Data = pixels,
                Width = texture.width,
                Height = texture.height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            gpu = LoadTextureFromImage(image);
        }
        SetTextureFilter(gpu, texture.filterMode == FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear);
        SetTextureWrap(gpu, texture.wrapMode == TextureWrapMode.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        return gpu;
    }

    static unsafe void Refresh(RlTexture gpu, Texture2D texture)
    {
        fixed (Color32* pixels = texture.Pixels) UpdateTexture(gpu, pixels);
    }
}
