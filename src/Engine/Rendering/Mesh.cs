using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>
/// Triangles in a model's local space: positions, normals, texture coordinates, optional vertex colours, and for
/// rigged parts one bone per vertex with a bind pose per bone. Triangles come in sub-meshes, one per material of
/// the renderer (material i draws sub-mesh i). A triangle's front is the side from which its
/// corners run clockwise (cross(b - a, c - a) points out of the front). The mesh keeps the arrays it is given:
/// assign an array again after changing it so the GPU copy follows. A mesh made by <see cref="BuiltLater"/> is built
/// the first time anything of it is read: a catalogue of models costs nothing until one is shown.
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
    Func<Mesh>? builder;
    int versionValue;

    public Mesh(string name = "Mesh") => meshName = name;

    /// <summary>A mesh whose contents <paramref name="build"/> makes (as a new mesh) when they are first needed.</summary>
    public static Mesh BuiltLater(string name, Func<Mesh> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        return new Mesh(name) { builder = build };
    }

    /// <summary>False only for a mesh made by <see cref="BuiltLater"/> that nothing has read yet.</summary>
    public bool isBuilt => builder is null;

    public override string name
    {
        get => meshName;
        set => meshName = value ?? "";
    }

    public Vector3[] vertices
    {
        get
        {
            Ready();
            return positions;
        }
        set
        {
            Ready();
            positions = value ?? [];
            Changed();
            RecalculateBounds();
        }
    }

    public Vector3[] normals
    {
        get { Ready(); return normalArray; }
        set { Ready(); normalArray = value ?? []; Changed(); }
    }

    public Vector2[] uv
    {
        get { Ready(); return uvArray; }
        set { Ready(); uvArray = value ?? []; Changed(); }
    }

    /// <summary>Empty, or one colour per vertex multiplied into the material colour.</summary>
    public Color[] colors
    {
        get { Ready(); return colorArray; }
        set { Ready(); colorArray = value ?? []; Changed(); }
    }

    /// <summary>Three vertex indices per triangle, every sub-mesh in order. Setting it leaves one sub-mesh.</summary>
    public int[] triangles
    {
        get
        {
            Ready();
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
            Ready();
            subMeshes = [Checked(value)];
            Changed();
        }
    }

    public int subMeshCount
    {
        get
        {
            Ready();
            return subMeshes.Length;
        }
        set
        {
            Ready();
            var n = Math.Max(1, value);
            var old = subMeshes.Length;
            Array.Resize(ref subMeshes, n);
            for (var i = old; i < n; i++) subMeshes[i] = [];
            Changed();
        }
    }

    /// <summary>The triangles of one sub-mesh (the mesh's own array).</summary>
    public int[] GetTriangles(int submesh)
    {
        Ready();
        return subMeshes[submesh];
    }

    public void SetTriangles(int[] indices, int submesh)
    {
        Ready();
        if (submesh >= subMeshes.Length) subMeshCount = submesh + 1;
        subMeshes[submesh] = Checked(indices);
        Changed();
    }

    /// <summary>Empty (every vertex follows bone 0), or one index into the renderer's bones per vertex.</summary>
    public int[] boneIndices
    {
        get { Ready(); return boneArray; }
        set { Ready(); boneArray = value ?? []; Changed(); }
    }

    /// <summary>Per bone, the row-vector matrix that takes a mesh point into that bone's space at bind time.</summary>
    public Matrix4x4[] bindposes
    {
        get { Ready(); return bindposeArray; }
        set { Ready(); bindposeArray = value ?? []; Changed(); }
    }

    public int vertexCount
    {
        get
        {
            Ready();
            return positions.Length;
        }
    }

    Bounds boundsValue;

    public Bounds bounds
    {
        get
        {
            Ready();
            return boundsValue;
        }
        set
        {
            Ready();
            boundsValue = value;
        }
    }

    /// <summary>Bumped by every change; the renderer re-uploads when it differs from what it holds.</summary>
    internal int version
    {
        get
        {
            Ready();
            return versionValue;
        }
    }

    /// <summary>The bone a vertex follows: its entry in <see cref="boneIndices"/>, else 0.</summary>
    public int BoneOf(int vertex)
    {
        Ready();
        return vertex < boneArray.Length ? boneArray[vertex] : 0;
    }

    /// <summary>The bind pose of a bone, identity when none was given.</summary>
    public Matrix4x4 BindposeOf(int bone)
    {
        Ready();
        return bone < bindposeArray.Length ? bindposeArray[bone] : Matrix4x4.Identity;
    }

    public void Clear()
    {
        // Whatever a later build would have made is dropped with the rest.
        builder = null;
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
        Ready();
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
        Ready();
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
        versionValue++;
    }

    // Builds a mesh made to be built later, taking over what the builder made.
    void Ready()
    {
        if (builder is null) return;
        var build = builder;
        builder = null;
        var made = build();
        made.Ready();
        positions = made.positions;
        normalArray = made.normalArray;
        uvArray = made.uvArray;
        colorArray = made.colorArray;
        subMeshes = made.subMeshes;
        boneArray = made.boneArray;
        bindposeArray = made.bindposeArray;
        boundsValue = made.boundsValue;
        Changed();
    }

    static int[] Checked(int[]? indices)
    {
        var t = indices ?? [];
        if (t.Length % 3 != 0) throw new ArgumentException($"{t.Length} triangle indices is not a multiple of 3", nameof(indices));
        return t;
    }
}
