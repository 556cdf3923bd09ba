using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>
/// Triangles in a model's local space: positions, normals, texture coordinates, optional vertex colours, and for
/// rigged parts one bone per vertex with a bind pose per bone. Triangles come in sub-meshes, one per material of
/// the renderer (material i draws sub-mesh i). A triangle's front is the side from which its
/// corners run clockwise (cross(b - a, c - a) points out of the front). The mesh keeps the arrays it is given:
/// assign an array again after changing it so the GPU copy follows.
/// </summary>
public sealed class Mesh : Object
{
    Vector3[] positions = [];
    Vector3[] normalArray = [];
    Vector2[] uvArray = [];
    Color[] colorArray = [];
    int[][] subMeshes = [[]];
    int[]? allTriangles;
    int[] boneArray = [];
    Matrix4x4[] bindposeArray = [];
    string meshName;

    public Mesh(string name = "Mesh") => meshName = name;

    public override string name
    {
        get => meshName;
        set => meshName = value ?? "";
    }

    public Vector3[] vertices
    {
        get => positions;
        set
        {
            positions = value ?? [];
            Changed();
            RecalculateBounds();
        }
    }

    public Vector3[] normals
    {
        get => normalArray;
        set { normalArray = value ?? []; Changed(); }
    }

    public Vector2[] uv
    {
        get => uvArray;
        set { uvArray = value ?? []; Changed(); }
    }

    /// <summary>Empty, or one colour per vertex multiplied into the material colour.</summary>
    public Color[] colors
    {
        get => colorArray;
        set { colorArray = value ?? []; Changed(); }
    }

    /// <summary>Three vertex indices per triangle, every sub-mesh in order. Setting it leaves one sub-mesh.</summary>
    public int[] triangles
    {
        get
        {
            if (subMeshes.Length == 1) return subMeshes[0];
            if (allTriangles is null)
            {
                var all = new List<int>();
                foreach (var sub in subMeshes) all.AddRange(sub);
                allTriangles = [.. all];
            }
            return allTriangles;
        }
        set
        {
            subMeshes = [Checked(value)];
            Changed();
        }
    }

    public int subMeshCount
    {
        get => subMeshes.Length;
        set
        {
            var n = Math.Max(1, value);
            var old = subMeshes.Length;
            Array.Resize(ref subMeshes, n);
            for (var i = old; i < n; i++) subMeshes[i] = [];
            Changed();
        }
    }

    /// <summary>The triangles of one sub-mesh (the mesh's own array).</summary>
    public int[] GetTriangles(int submesh) => subMeshes[submesh];

    public void SetTriangles(int[] indices, int submesh)
    {
        if (submesh >= subMeshes.Length) subMeshCount = submesh + 1;
        subMeshes[submesh] = Checked(indices);
        Changed();
    }

    /// <summary>Empty (every vertex follows bone 0), or one index into the renderer's bones per vertex.</summary>
    public int[] boneIndices
    {
        get => boneArray;
        set { boneArray = value ?? []; Changed(); }
    }

    /// <summary>Per bone, the row-vector matrix that takes a mesh point into that bone's space at bind time.</summary>
    public Matrix4x4[] bindposes
    {
        get => bindposeArray;
        set { bindposeArray = value ?? []; Changed(); }
    }

    public int vertexCount => positions.Length;
    public Bounds bounds { get; set; }

    /// <summary>Bumped by every change; the renderer re-uploads when it differs from what it holds.</summary>
    internal int version;

    /// <summary>The bone a vertex follows: its entry in <see cref="boneIndices"/>, else 0.</summary>
    public int BoneOf(int vertex) => vertex < boneArray.Length ? boneArray[vertex] : 0;

    /// <summary>The bind pose of a bone, identity when none was given.</summary>
    public Matrix4x4 BindposeOf(int bone) => bone < bindposeArray.Length ? bindposeArray[bone] : Matrix4x4.Identity;

    public void Clear()
    {
        positions = [];
        normalArray = [];
        uvArray = [];
        colorArray = [];
        subMeshes = [[]];
        boneArray = [];
        bindposeArray = [];
        bounds = default;
        Changed();
    }

    public void RecalculateBounds()
    {
        if (positions.Length == 0)
        {
            bounds = default;
            return;
        }
        var lo = positions[0];
        var hi = positions[0];
        for (var i = 1; i < positions.Length; i++)
        {
            lo = Vector3.Min(lo, positions[i]);
            hi = Vector3.Max(hi, positions[i]);
        }
        var b = new Bounds();
        b.SetMinMax(lo, hi);
        bounds = b;
    }

    /// <summary>Smooth normals: each vertex gets the area-weighted sum of the faces it belongs to.</summary>
    public void RecalculateNormals()
    {
        var result = new Vector3[positions.Length];
        var all = triangles;
        for (var t = 0; t + 2 < all.Length; t += 3)
        {
            int a = all[t], b = all[t + 1], c = all[t + 2];
            var n = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            result[a] += n;
            result[b] += n;
            result[c] += n;
        }
        for (var i = 0; i < result.Length; i++)
            result[i] = result[i].LengthSquared() > 1e-20f ? Vector3.Normalize(result[i]) : Vector3.UnitY;
        normals = result;
    }

    void Changed()
    {
        allTriangles = null;
        version++;
    }

    static int[] Checked(int[]? indices)
    {
        var t = indices ?? [];
        if (t.Length % 3 != 0) throw new ArgumentException($"{t.Length} triangle indices is not a multiple of 3", nameof(indices));
        return t;
    }
}
