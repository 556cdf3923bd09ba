using System.Numerics;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using RlMesh = Raylib_cs.Mesh;

namespace Nightdoor.Engine.Raylib.Rendering;

/// <summary>
/// The GPU copy of one engine mesh: a raylib mesh per (sub-mesh, bone), so each bone's triangles draw rigidly with
/// that bone's matrix. Triangles are wound the other way round on upload: the engine's fronts run clockwise on
/// screen, OpenGL's counter-clockwise.
/// </summary>
internal sealed class GpuMesh
{
    readonly List<GpuMeshPart> parts = [];

    GpuMesh(int version) => Version = version;

    public IReadOnlyList<GpuMeshPart> Parts => parts;
    public int Version { get; }
    public int LastUsedFrame { get; set; }

    public static GpuMesh Upload(Mesh mesh)
    {
        var gpu = new GpuMesh(mesh.version);
        var byBone = new SortedDictionary<int, List<int>>();
        for (var s = 0; s < mesh.subMeshCount; s++)
        {
            byBone.Clear();
            var triangles = mesh.GetTriangles(s);
            for (var t = 0; t + 2 < triangles.Length; t += 3)
            {
                var bone = mesh.BoneOf(triangles[t]);
                if (!byBone.TryGetValue(bone, out var list)) byBone[bone] = list = [];
                list.Add(triangles[t]);
                list.Add(triangles[t + 1]);
                list.Add(triangles[t + 2]);
            }
            foreach (var (bone, list) in byBone)
            {
                if (UploadPart(mesh, list) is RlMesh uploaded) gpu.parts.Add(new GpuMeshPart(uploaded, s, bone));
            }
        }
        return gpu;
    }

    public void Unload()
    {
        foreach (var part in parts) UnloadMesh(part.Mesh);
        parts.Clear();
    }

    static unsafe RlMesh? UploadPart(Mesh mesh, List<int> triangles)
    {
        var remap = new Dictionary<int, int>();
        var order = new List<int>();
        foreach (var index in triangles)
        {
            if (remap.ContainsKey(index)) continue;
            remap[index] = order.Count;
            order.Add(index);
        }
        if (order.Count > ushort.MaxValue)
        {
            Debug.LogError($"Mesh {mesh.name} has {order.Count} vertices in one part; the renderer takes at most {ushort.MaxValue}");
            return null;
        }

        var m = new RlMesh(order.Count, triangles.Count / 3);
        m.AllocVertices();
        m.AllocNormals();
        m.AllocTexCoords();
        m.AllocIndices();
        var hasColors = mesh.colors.Length == mesh.vertexCount;
        if (hasColors) m.AllocColors();

        var positions = m.VerticesAs<Vector3>();
        var normals = m.NormalsAs<Vector3>();
        var uvs = m.TexCoordsAs<Vector2>();
        var colors = hasColors ? m.ColorsAs<RlColor>() : default;
        for (var i = 0; i < order.Count; i++)
        {
            var source = order[i];
            positions[i] = mesh.vertices[source];
            normals[i] = source < mesh.normals.Length ? mesh.normals[source] : Vector3.UnitY;
            uvs[i] = source < mesh.uv.Length ? mesh.uv[source] : Vector2.Zero;
            if (hasColors) colors[i] = RaylibConvert.ToRaylib(mesh.colors[source]);
        }
        var indices = m.IndicesAs<ushort>();
        for (var t = 0; t + 2 < triangles.Count; t += 3)
        {
            indices[t] = (ushort)remap[triangles[t]];
            indices[t + 1] = (ushort)remap[triangles[t + 2]];
            indices[t + 2] = (ushort)remap[triangles[t + 1]];
        }
        UploadMesh(ref m, false);
        // The GPU holds the data now and drawing reads only its buffers; raylib's CPU copy would sit in memory for nothing.
        // The indices stay: raylib draws indexed only while the mesh still points at them.
        FreeCpuCopy(ref m);
        return m;
    }

    static unsafe void FreeCpuCopy(ref RlMesh m)
    {
        MemFree(m.Vertices);
        MemFree(m.Normals);
        MemFree(m.TexCoords);
        MemFree(m.Colors);
        m.Vertices = null;
        m.Normals = null;
        m.TexCoords = null;
        m.Colors = null;
    }
}
