using System.Numerics;

namespace Nightdoor.Engine.Raylib.Rendering;

/// <summary>A blended surface waiting for the pass after the opaque scene, drawn farthest first.</summary>
internal readonly struct TransparentDraw
{
    public TransparentDraw(Renderer renderer, GpuMeshPart part, Material material, Matrix4x4 world, float depth)
    {
        Renderer = renderer;
        Part = part;
        Material = material;
        World = world;
        Depth = depth;
    }

    public Renderer Renderer { get; }
    public GpuMeshPart Part { get; }
    public Material Material { get; }
    public Matrix4x4 World { get; }
    public float Depth { get; }
}
