using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using RlMaterial = Raylib_cs.Material;
using RlTexture = Raylib_cs.Texture2D;

namespace Nightdoor.Engine.Raylib.Rendering;

/// <summary>
/// Draws the 3D scene: every camera that draws into a texture, then the window's cameras by depth. For each camera,
/// the enabled renderers on its layers with the lit shader (opaque first, then blended surfaces far to near), then
/// the particles. The engine's camera matrices go to raylib as they are: its view already has +x to the right of
/// the picture, so nothing is mirrored.
/// </summary>
public sealed class SceneDrawLayer : IDrawLayer, IDisposable
{
    static readonly Comparison<TransparentDraw> FarthestFirst = static (a, b) => b.Depth.CompareTo(a.Depth);
    static readonly Material Fallback = new("Fallback");

    readonly List<Camera> textureCameras = new(4);
    readonly List<Camera> screenCameras = new(4);
    readonly List<TransparentDraw> blended = new(64);
    GpuAssets? assets;
    LitShader? lit;
    RlMaterial material;
    // The surface whose uniforms the shader holds now; parts of one material in a row set them once.
    Material? shaderSurface;
    bool disposed;

    public int Order => 0;

    /// <summary>The GPU resources of the scene, for other layers that show engine textures (icons rendered by cameras).</summary>
    public GpuAssets Assets => Ready();

    public void Draw()
    {
        var gpu = Ready();
        Collect();
        foreach (var camera in textureCameras) Render(camera, gpu);
        foreach (var camera in screenCameras) Render(camera, gpu);
        var requests = RenderWorld.renderRequests;
        for (var i = 0; i < requests.Count; i++)
        {
            var camera = requests[i];
            camera.renderRequested = false;
            // An enabled camera has drawn already this frame.
            if (camera.IsAlive && !camera.isActiveAndEnabled) Render(camera, gpu);
        }
        requests.Clear();
        gpu.EndFrame();
    }

    public void Dispose()
    {
        if (disposed || assets is null) return;
        disposed = true;
        unsafe
        {
            // The material only borrows its shader and textures; hand it raylib's defaults so unloading it frees just its maps.
            material.Shader = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
            material.Maps[(int)MaterialMapIndex.Albedo].Texture = new RlTexture { Id = Rlgl.GetTextureIdDefault() };
            material.Maps[(int)MaterialMapIndex.Metalness].Texture = default;
        }
        UnloadMaterial(material);
        lit?.Dispose();
        assets.Dispose();
    }

    GpuAssets Ready()
    {
        if (assets is not null) return assets;
        ObjectDisposedException.ThrowIf(disposed, this);
        assets = new GpuAssets();
        lit = LitShader.Load();
        material = LoadMaterialDefault();
        if (lit is not null) material.Shader = lit.Shader;
        return assets;
    }

    /// <summary>True when an enabled camera of the window clears it to a solid colour before drawing (colour and depth).</summary>
    internal static bool WindowCameraClears()
    {
        var cameras = RenderWorld.cameras;
        for (var i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (camera.IsAlive && camera.targetTexture is null && camera.clearFlags == CameraClearFlags.SolidColor) return true;
        }
        return false;
    }

    /// <summary>Cameras into textures first, then the window's; each group in ascending depth, ties in enable order.</summary>
    void Collect()
    {
        textureCameras.Clear();
        screenCameras.Clear();
        var cameras = RenderWorld.cameras;
        for (var i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (!camera.IsAlive) continue;
            InsertByDepth(camera.targetTexture is null ? screenCameras : textureCameras, camera);
        }
    }

    static void InsertByDepth(List<Camera> list, Camera camera)
    {
        var at = list.Count;
        while (at > 0 && list[at - 1].depth > camera.depth) at--;
        list.Insert(at, camera);
    }

    void Render(Camera camera, GpuAssets gpu)
    {
        var target = camera.targetTexture;
        if (target is not null)
        {
            if (target.released) return;
            BeginTextureMode(gpu.Target(target));
            if (camera.clearFlags == CameraClearFlags.SolidColor) ClearBackground(RaylibConvert.ToRaylib(camera.backgroundColor));
            else if (camera.clearFlags == CameraClearFlags.Skybox) ClearBackground(new RlColor(0, 0, 0, 0));
        }
        else if (camera.clearFlags == CameraClearFlags.SolidColor)
        {
            ClearBackground(RaylibConvert.ToRaylib(camera.backgroundColor));
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.SetMatrixProjection(RaylibConvert.ToRaylib(camera.projectionMatrix));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        var view = camera.worldToCameraMatrix;
        Rlgl.SetMatrixModelView(RaylibConvert.ToRaylib(view));
        Rlgl.EnableDepthTest();

        lit?.SetView(camera.transform.position, RenderWorld.lights);
        shaderSurface = null;
        DrawRenderers(camera, view, gpu);
        DrawBlended();
        ParticleDrawer.Draw(camera, gpu);

        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();

        if (target is null) return;
        EndTextureMode();
        target.renderCount++;
    }

    void DrawRenderers(Camera camera, Matrix4x4 view, GpuAssets gpu)
    {
        blended.Clear();
        var renderers = RenderWorld.renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (!renderer.IsAlive || (camera.cullingMask & (1 << renderer.layer)) == 0) continue;
            var mesh = renderer.drawMesh;
            if (mesh is null || mesh.vertexCount == 0 || !Frustum.Sees(camera, view, renderer.bounds)) continue;
            var parts = gpu.Mesh(mesh).Parts;
            var slots = renderer.Slots;
            for (var p = 0; p < parts.Count; p++)
            {
                var part = parts[p];
                // Material i draws sub-mesh i; a sub-mesh without a material slot is not drawn.
                if (part.Submesh >= slots.Length) continue;
                var surface = slots[part.Submesh] ?? Fallback;
                var world = renderer.BoneMatrix(part.Bone);
                if (surface.isTransparent)
                {
                    var depth = Vector3.Transform(world.Translation, view).Z;
                    blended.Add(new TransparentDraw(renderer, part, surface, world, depth));
                    continue;
                }
                DrawPart(renderer, part, surface, world);
            }
        }
    }

    void DrawBlended()
    {
        if (blended.Count == 0) return;
        blended.Sort(FarthestFirst);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        foreach (var draw in blended) DrawPart(draw.Renderer, draw.Part, draw.Material, draw.World);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        blended.Clear();
    }

    unsafe void DrawPart(Renderer renderer, GpuMeshPart part, Material surface, Matrix4x4 world)
    {
        var gpu = assets!;
        var albedo = &material.Maps[(int)MaterialMapIndex.Albedo];
        albedo->Texture = gpu.Texture(surface.mainTexture);
        albedo->Color = RaylibConvert.ToRaylib(surface.color);
        var ink = renderer.paintMask;
        material.Maps[(int)MaterialMapIndex.Metalness].Texture = ink is not null && ink.IsAlive ? gpu.Texture(ink.maskTexture) : gpu.NoInk;
        if (!ReferenceEquals(surface, shaderSurface))
        {
            lit?.SetSurface(surface);
            shaderSurface = surface;
        }
        FrameStats.Mesh(part.Mesh.TriangleCount);
        DrawMesh(part.Mesh, material, RaylibConvert.ToRaylib(world));
    }
}
