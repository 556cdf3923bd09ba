/*
 * Covers how skinned parts are tied to bones, both when clothing is stitched onto an avatar and
 * when a rig makes its own bones and parts. Bones are matched by name, and where a name occurs
 * twice the last one in pre-order wins. The tests build small transform trees by hand, then
 * compare bone references or push points through BoneMatrix to see where vertices would land. Most
 * of this is read straight after the change, without stepping a frame. The host fixture is made
 * before each test and disposed after it, and the shared collection keeps these classes from
 * running in parallel.
 */
using System.Numerics;

namespace Nightdoor.Engine.Tests.Rendering;

[Collection(WorldCollection.Name)]
public sealed class StitchTests : IDisposable
{
    readonly HostFixture fx = new();

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// Parents without keeping the world position, so localPosition alone places the child relative
    /// to its parent.
    /// </summary>
    static Transform Child(Transform parent, string name, Vector3 localPosition)
    {
        var t = new GameObject(name).transform;
        t.SetParent(parent, false);
        t.localPosition = localPosition;
        return t;
    }

    /// <summary>A source part bound to three bones of its own little skeleton, the way a clothing template comes.</summary>
    static (GameObject source, SkinnedPart part) Clothing(params string[] boneNames)
    {
        // The offset and the uneven scale differ from the defaults, so a stitch that failed to
        // copy them would show.
        var source = new GameObject("Shirt");
        source.transform.localPosition = new Vector3(0f, 0.1f, 0f);
        source.transform.localScale = new Vector3(1f, 1.2f, 1f);
        var skeleton = new GameObject("SourceSkeleton").transform;
        skeleton.SetParent(source.transform, false);
        var bones = new Transform?[boneNames.Length];
        // Bones sit side by side under the source's own skeleton, at x = 0, 1, 2 in the order of
        // the names.
        for (var i = 0; i < boneNames.Length; i++) bones[i] = Child(skeleton, boneNames[i], new Vector3(i, 0f, 0f));
        var holder = new GameObject("ShirtMesh");
        holder.transform.SetParent(source.transform, false);
        var part = holder.AddComponent<SkinnedPart>();
        part.sharedMesh = MeshBuilder.Box(0.2f, 0.2f, 0.2f);
        part.sharedMaterials = [new Material("ShirtCloth"), new Material("Skin")];
        part.bones = bones;
        // The first name given is also the root bone, so at least one name is required.
        part.rootBone = bones[0];
        return (source, part);
    }

    [Fact]
    public void StitchedPartsFollowTheTargetsBonesOfTheSameNameLastInPreOrderWinning()
    {
        var avatar = new GameObject("Avatar");
        var hips = Child(avatar.transform, "Hips", new Vector3(0f, 1f, 0f));
        var spine = Child(hips, "Spine", new Vector3(0f, 0.3f, 0f));
        // "Hand" twice: the later one in pre-order is under the second arm.
        var armL = Child(spine, "ArmL", new Vector3(-0.3f, 0f, 0f));
        var handL = Child(armL, "Hand", new Vector3(-0.2f, 0f, 0f));
        var armR = Child(spine, "ArmR", new Vector3(0.3f, 0f, 0f));
        var handR = Child(armR, "Hand", new Vector3(0.2f, 0f, 0f));
        Assert.NotSame(handL, handR);

        // "Spine" occurs once in the avatar, "Hand" twice and "Tail" not at all, which covers the
        // three outcomes of a lookup by name.
        var (source, part) = Clothing("Spine", "Hand", "Tail");
        var stitched = Rig.Stitch(source, avatar);

        Assert.Equal("Shirt", stitched.name);
        Assert.Same(avatar.transform, stitched.transform.parent);
        Assert.Equal(source.transform.localPosition, stitched.transform.localPosition);
        Assert.Equal(source.transform.localScale, stitched.transform.localScale);

        var copy = Assert.Single(stitched.GetComponents<SkinnedPart>());
        Assert.Same(part.sharedMesh, copy.sharedMesh);
        Assert.Equal(part.sharedMaterials, copy.sharedMaterials);
        // The bone array keeps its length and order even with an unmatched name, because vertices
        // refer to bones by index. The missing one becomes a null entry instead of being dropped.
        Assert.Equal(3, copy.bones.Length);
        Assert.Same(spine, copy.bones[0]);
        Assert.Same(handR, copy.bones[1]);
        Assert.Null(copy.bones[2]);
        Assert.Same(spine, copy.rootBone);
        // The source keeps its own bones.
        Assert.Equal("SourceSkeleton", part.bones[1]!.parent!.name);
    }

    [Fact]
    public void VerticesOfAMissingBoneStayOnTheStitchedObjectUnderTheTargetsRoot()
    {
        var avatar = new GameObject("Avatar");
        avatar.transform.position = new Vector3(5f, 0f, 0f);
        var head = Child(avatar.transform, "Head", new Vector3(0f, 2f, 0f));
        var (source, _) = Clothing("Head", "Tail");
        var copy = Rig.Stitch(source, avatar).GetComponent<SkinnedPart>()!;

        // The head stands at the avatar's (5, 0, 0) plus its own (0, 2, 0), and the matrix of bone
        // 0 takes the mesh's origin there.
        Assert.Equal(new Vector3(5f, 2f, 0f), Vector3.Transform(Vector3.Zero, copy.BoneMatrix(0)));
        // Bone 1 is "Tail", which the avatar lacks, so its matrix falls back to the stitched
        // object: the avatar's (5, 0, 0) plus the shirt's own offset of 0.1 in y.
        var onRoot = Vector3.Transform(Vector3.Zero, copy.BoneMatrix(1));
        Assert.Equal(copy.transform.position, onRoot);
        Assert.Equal(new Vector3(5f, 0.1f, 0f), onRoot);

        // Moving the bone moves what follows it.
        head.localPosition = new Vector3(0f, 3f, 0f);
        // No frame is stepped in between, so BoneMatrix has to reflect the bone's present position
        // when it is called.
        Assert.Equal(new Vector3(5f, 3f, 0f), Vector3.Transform(Vector3.Zero, copy.BoneMatrix(0)));
    }

    [Fact]
    public void RigFindsBonesByTheSameRuleAndBindsPartsToThem()
    {
        var avatar = new GameObject("Avatar");
        var rig = avatar.AddComponent<Rig>();
        // A null parent puts the bone directly under the rig.
        var hips = rig.AddBone("Hips", null, new Vector3(0f, 1f, 0f));
        var first = rig.AddBone("Eye", hips, new Vector3(-0.1f, 0.5f, 0f));
        var second = rig.AddBone("Eye", hips, new Vector3(0.1f, 0.5f, 0f));
        Assert.Same(second, rig.GetBone("Eye"));
        Assert.NotSame(first, rig.GetBone("Eye"));
        Assert.Null(rig.GetBone("Tail"));

        var material = new Material("Skin");
        var part = rig.AddPart("Pelvis", MeshBuilder.Box(0.3f, 0.2f, 0.2f), [material], "Hips");
        Assert.Same(hips, part.bones[0]);
        Assert.Same(material, part.sharedMaterial);
        // The box is centred on its own origin, so its bounds are centred on the bone it follows.
        // The avatar stands at the world origin, which makes local and world positions equal here.
        Assert.Equal(new Vector3(0f, 1f, 0f), part.bounds.center);

        hips.localPosition = new Vector3(0f, 1.5f, 0f);
        Assert.Equal(new Vector3(0f, 1.5f, 0f), part.bounds.center);

        // A part named like a bone comes later in pre-order, so the name finds the part from then on; that is worth a warning.
        var clash = rig.AddPart("Hips", MeshBuilder.Box(0.1f, 0.1f, 0.1f), [material], "Hips");
        Assert.Same(clash.transform, rig.GetBone("Hips"));
        Assert.Contains(fx.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("name of a bone"));
    }

    [Fact]
    public void AMultiBonePartKeepsItsRestShapeAndBendsWithEachBone()
    {
        var avatar = new GameObject("Avatar");
        avatar.transform.position = new Vector3(0f, 0f, 2f);
        var rig = avatar.AddComponent<Rig>();
        var shoulder = rig.AddBone("Shoulder", null, new Vector3(0.3f, 1.4f, 0f));
        // The elbow is 0.3 out from the shoulder, at (0.6, 1.4, 0) in the rig's space. That is
        // where the two boxes of the sleeve meet: the inner one spans x from 0.3 to 0.6, the outer
        // one from 0.6 to 0.9.
        var elbow = rig.AddBone("Elbow", shoulder, new Vector3(0.3f, 0f, 0f));
        // A sleeve of two boxes in the rig's space, the outer one following the elbow.
        var mesh = MeshBuilder.Combine([
            new MeshPart(MeshBuilder.Box(0.3f, 0.1f, 0.1f), new Vector3(0.45f, 1.4f, 0f), Color.white, 0),
            new MeshPart(MeshBuilder.Box(0.3f, 0.1f, 0.1f), new Vector3(0.75f, 1.4f, 0f), Color.white, 1),
        ]);
        // The last number of each MeshPart is an index into this list of names, so 0 follows the
        // shoulder and 1 the elbow. Swapping the names would bind each box to the wrong bone.
        var part = rig.AddPart("Sleeve", mesh, [new Material()], ["Shoulder", "Elbow"]);

        // At rest each bone's vertices sit where they were modelled (in world space, through the rig).
        var restOuter = new Vector3(0.75f, 1.4f, 0f);
        // The mesh is modelled in the rig's space and not in a bone's, so the matrix has to take
        // out the bone's rest pose before applying its current one. Otherwise the elbow's offset
        // would be counted twice.
        Assert.True(Vector3.Distance(avatar.transform.TransformPoint(restOuter), Vector3.Transform(restOuter, part.BoneMatrix(1))) < 1e-4f);

        elbow.localRotation = Rotation.Euler(0f, 0f, 90f);
        var bent = Vector3.Transform(restOuter, part.BoneMatrix(1));
        var inner = Vector3.Transform(new Vector3(0.45f, 1.4f, 0f), part.BoneMatrix(0));
        Assert.True(Vector3.Distance(avatar.transform.TransformPoint(new Vector3(0.45f, 1.4f, 0f)), inner) < 1e-4f, "the shoulder's vertices do not move");
        // The outer box's centre lies 0.15 from the elbow along x. A quarter turn about z moves it
        // straight above or below the joint, so its x equals the elbow's while the distance stays
        // 0.15, over the 0.1 asked for.
        Assert.True(Vector3.Distance(elbow.position, bent) > 0.1f && MathF.Abs(bent.X - elbow.position.X) < 1e-3f,
            $"the outer box turns about the elbow to stand above or below it: {bent} vs elbow {elbow.position}");
    }

    [Fact]
    public void InstantiatingARiggedModelBindsTheCopyToItsOwnBones()
    {
        var avatar = new GameObject("Avatar");
        var rig = avatar.AddComponent<Rig>();
        rig.AddBone("Head", null, new Vector3(0f, 2f, 0f));
        rig.AddPart("Face", MeshBuilder.Sphere(0.3f), [new Material("Skin")], "Head");

        var clone = Object.Instantiate(avatar);
        var part = clone.GetComponentInChildren<SkinnedPart>()!;
        // The clone's part has to refer to the clone's own head. A plain copy of the reference
        // would leave it following the first avatar.
        Assert.Same(clone.GetComponent<Rig>()!.GetBone("Head"), part.bones[0]);
        Assert.True(part.bones[0]!.IsChildOf(clone.transform));
    }
}
