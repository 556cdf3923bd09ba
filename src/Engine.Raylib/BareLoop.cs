using System.Numerics;
using Nightdoor.Engine.Raylib.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;
using RlMaterial = Raylib_cs.Material;
using RlMesh = Raylib_cs.Mesh;

namespace Nightdoor.Engine.Raylib;

/// <summary>
/// The floor the benchmark measures the game against: a plain raylib frame with the same number of lit mesh draws
/// (spheres sharing the game's triangle count, tiled over the view), the same number of UI rectangles covering the same
/// pixels and the same number of glyphs. Draws into whatever window is open; owns only what it loads.
/// </summary>
public sealed class BareLoop : IDisposable
{
    readonly int meshCount;
    readonly int shapeCount;
    readonly float shapeSide;
    readonly int glyphCount;
    readonly LitShader? lit;
    readonly RlMesh sphere;
    readonly RlMaterial material;
    readonly Material surface = new("Bare");
    readonly Matrix4x4[] placements;
    bool disposed;

    public BareLoop(int meshes, long triangles, int uiShapes, double uiShapePixels, int glyphs)
    {
        meshCount = Math.Max(0, meshes);
        shapeCount = Math.Max(0, uiShapes);
        shapeSide = shapeCount > 0 ? (float)Math.Sqrt(uiShapePixels / shapeCount) : 0f;
        glyphCount = Math.Max(0, glyphs);

        // A UV sphere of r rings and s slices has about 2·r·s triangles; keep s = 2r.
        var perMesh = meshCount > 0 ? Math.Max(8.0, triangles / (double)meshCount) : 8.0;
        var rings = Math.Clamp((int)Math.Round(Math.Sqrt(perMesh / 4.0)), 2, 128);
        sphere = GenMeshSphere(0.5f, rings, rings * 2);
        TrianglesPerMesh = sphere.TriangleCount;
        lit = LitShader.Load();
        material = LoadMaterialDefault();
        if (lit is not null) material.Shader = lit.Shader;

        // The first draw is a backdrop as big as the view (a flattened sphere behind the rest), as the game's street is;
        // the others stand in a grid over the view of the camera below (about 5.6 by 10 units at the origin), apart, as figures do.
        placements = new Matrix4x4[meshCount];
        var tiles = Math.Max(1, meshCount - 1);
        var columns = Math.Max(1, (int)Math.Ceiling(Math.Sqrt(tiles * 5.6 / 10.0)));
        var rows = Math.Max(1, (int)Math.Ceiling(tiles / (double)columns));
        var cell = MathF.Min(5.6f / columns, 10f / rows);
        for (var i = 0; i < meshCount; i++)
        {
            if (i == 0)
            {
                placements[i] = Matrix4x4.Transpose(Matrix4x4.CreateScale(8f, 13f, 0.1f) * Matrix4x4.CreateTranslation(0f, 0f, -1f));
                continue;
            }
            var t = i - 1;
            var x = (t % columns + 0.5f) * cell - 2.8f;
            var y = (t / columns + 0.5f) * cell - 5f;
            placements[i] = Matrix4x4.Transpose(Matrix4x4.CreateScale(cell * 0.6f) * Matrix4x4.CreateTranslation(x, y, 0f));
        }
    }

    public int TrianglesPerMesh { get; }

    /// <summary>Draws one frame: clear, the lit meshes (with the scene's lights, if one is loaded), then the rectangles and glyphs.</summary>
    public void DrawFrame()
    {
        BeginDrawing();
        ClearBackground(new Raylib_cs.Color(0x1B, 0x14, 0x33, 0xFF));
        var camera = new Camera3D(new Vector3(0f, 0f, 12f), Vector3.Zero, Vector3.UnitY, 45f, CameraProjection.Perspective);
        BeginMode3D(camera);
        lit?.SetView(camera.Position, RenderWorld.lights);
        lit?.SetSurface(surface);
        for (var i = 0; i < placements.Length; i++) DrawMesh(sphere, material, placements[i]);
        EndMode3D();

        var width = GetScreenWidth();
        var perRow = Math.Max(1, (int)(width / Math.Max(1f, shapeSide)));
        for (var i = 0; i < shapeCount; i++)
        {
            var x = i % perRow * shapeSide;
            var y = i / perRow % Math.Max(1, (int)(GetScreenHeight() / Math.Max(1f, shapeSide))) * shapeSide;
            DrawRectangleRec(new Rectangle(x, y, shapeSide, shapeSide), new Raylib_cs.Color(0xF2, 0xF2, 0xF4, 0xC0));
        }
        var font = GetFontDefault();
        for (var i = 0; i < glyphCount; i++)
            DrawTextCodepoint(font, 'A' + i % 26, new Vector2(10 + i % 40 * 13, 10 + i / 40 % 60 * 16), 20f, Raylib_cs.Color.White);
        EndDrawing();
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        UnloadMesh(sphere);
        lit?.Dispose();
    }
}
