using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>
/// A model's skeleton: named bones as child transforms of this object, and parts (meshes with materials) bound to
/// them. Bones are found by name with the stitching rule: of several transforms with one name, the last met in
/// pre-order (parents before children, children in order) wins.
/// </summary>
public sealed class Rig : Component
{
    /// <summary>The bone of this name under the rig (the rig's own object included), or null.</summary>
    public Transform? GetBone(string boneName)
    {
        Transform? found = null;
        Find(transform, boneName, ref found);
        return found;
    }

    /// <summary>A new bone under <paramref name="parent"/> (the rig when null) at a local position.</summary>
    public Transform AddBone(string boneName, Transform? parent, Vector3 localPosition)
    {
        var bone = new GameObject(boneName) { layer = gameObject.layer };
        bone.transform.SetParent(parent ?? transform, false);
        bone.transform.localPosition = localPosition;
        return bone.transform;
    }

    /// <summary>A part whose mesh is modelled in the space of one bone and moves rigidly with it.</summary>
    public SkinnedPart AddPart(string partName, Mesh mesh, Material[] materials, string boneName)
    {
        var bone = GetBone(boneName);
        if (bone is null) Debug.LogWarning($"Rig {name}: no bone '{boneName}' for part {partName}; it stays on the rig's root");
        var part = NewPart(partName, mesh, materials);
        part.bones = [bone];
        part.rootBone = bone;
        return part;
    }

    /// <summary>
    /// A part whose mesh is modelled in the rig's space as it stands now, each vertex following the bone its bone
    /// index names in <paramref name="boneNames"/>. The mesh's bind poses are taken from the current pose.
    /// </summary>
    public SkinnedPart AddPart(string partName, Mesh mesh, Material[] materials, string[] boneNames)
    {
        var bones = new Transform?[boneNames.Length];
        var binds = new Matrix4x4[boneNames.Length];
        var rigToWorld = transform.localToWorldMatrix;
        for (var i = 0; i < boneNames.Length; i++)
        {
            bones[i] = GetBone(boneNames[i]);
            binds[i] = bones[i] is { } b ? rigToWorld * b.worldToLocalMatrix : Matrix4x4.Identity;
        }
        mesh.bindposes = binds;
        var part = NewPart(partName, mesh, materials);
        part.bones = bones;
        part.rootBone = bones.Length > 0 ? bones[0] : null;
        return part;
    }

    /// <summary>
    /// Stitches every rigged part of <paramref name="source"/> (itself and below) onto <paramref name="target"/>:
    /// one new object named like the source under the target, with the source's local pose, holding a copy of each
    /// part with the same mesh and materials and its bones swapped for the target's bones of the same names (the last
    /// in pre-order wins; a missing name leaves an empty bone, whose vertices stay on the new object).
    /// </summary>
    public static GameObject Stitch(GameObject source, GameObject target)
    {
        var catalogue = new Dictionary<string, Transform>(StringComparer.Ordinal);
        Catalogue(target.transform, catalogue);

        var stitched = new GameObject(source.name);
        stitched.transform.SetParent(target.transform, false);
        stitched.transform.localPosition = source.transform.localPosition;
        stitched.transform.localRotation = source.transform.localRotation;
        stitched.transform.localScale = source.transform.localScale;

        foreach (var from in source.GetComponentsInChildren<SkinnedPart>(true))
        {
            var to = stitched.AddComponent<SkinnedPart>();
            to.sharedMesh = from.sharedMesh;
            to.sharedMaterials = from.sharedMaterials;
            to.updateWhenOffscreen = from.updateWhenOffscreen;
            to.bones = new Transform?[from.bones.Length];
            for (var i = 0; i < from.bones.Length; i++) to.bones[i] = Translate(from.bones[i], catalogue);
            to.rootBone = Translate(from.rootBone, catalogue);
        }
        return stitched;
    }

    SkinnedPart NewPart(string partName, Mesh mesh, Material[] materials)
    {
        // The part's object joins the lookup too, and comes after the bones in pre-order.
        if (GetBone(partName) is not null)
            Debug.LogWarning($"Rig {name}: part {partName} has the name of a bone; looking that name up will find the part from now on");
        var go = new GameObject(partName) { layer = gameObject.layer };
        go.transform.SetParent(transform, false);
        var part = go.AddComponent<SkinnedPart>();
        part.sharedMesh = mesh;
        part.sharedMaterials = materials;
        return part;
    }

    static Transform? Translate(Transform? bone, Dictionary<string, Transform> catalogue) =>
        bone is not null && catalogue.TryGetValue(bone.name, out var found) ? found : null;

    /// <summary>Every transform by name, parents before children; a later one of the same name replaces an earlier one.</summary>
    static void Catalogue(Transform t, Dictionary<string, Transform> into)
    {
        into[t.name] = t;
        for (var i = 0; i < t.childCount; i++) Catalogue(t.GetChild(i), into);
    }

    static void Find(Transform t, string boneName, ref Transform? found)
    {
        if (t.name == boneName) found = t;
        for (var i = 0; i < t.childCount; i++) Find(t.GetChild(i), boneName, ref found);
    }
}
