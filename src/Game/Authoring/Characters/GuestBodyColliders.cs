using System.Numerics;

namespace Nightdoor.Game.Authoring.Characters;

/// <summary>
/// Solid colliders on a guest body's bones, on the <see cref="CharacterLayers.GuestBody"/> layer: a sphere on the head, a
/// box on the torso and a capsule on each upper arm and forearm. They follow the bones as the body walks and sways, so
/// the tools that ray-cast or touch the body (soap, gloves, laser, wipes) find it wherever it stands.
/// </summary>
public static class GuestBodyColliders
{
    public const string HeadName = "BodyColliderHead";
    public const string TorsoName = "BodyColliderTorso";
    const float UpperArmRadius = 0.065f;
    const float ForearmRadius = 0.055f;
    const float TorsoBottom = -0.03f;
    const float TorsoTop = 0.46f;
    const float TorsoWidth = 0.44f;

    /// <summary>Adds the colliders to the body whose skeleton is <paramref name="rig"/>; widths follow the skeleton's build.</summary>
    public static void AddTo(Rig rig)
    {
        var layer = CharacterLayers.GuestBody;
        var collar = rig.GetBone(BoneNames.Collar);
        var girth = collar is null ? 1f : collar.localPosition.Z / BodyProportions.TorsoHalfDepth;

        if (rig.GetBone(BoneNames.Head) is { } head)
            Piece(head, HeadName, layer).AddComponent<SphereCollider>().radius = BodyProportions.HeadRadius;

        if (rig.GetBone(BoneNames.Chest) is { } chest)
        {
            var torso = Piece(chest, TorsoName, layer).AddComponent<BoxCollider>();
            torso.center = new Vector3(0f, (TorsoBottom + TorsoTop) * 0.5f, 0f);
            torso.size = new Vector3(TorsoWidth * girth, TorsoTop - TorsoBottom, 2f * BodyProportions.TorsoHalfDepth * girth);
        }

        foreach (var left in new[] { true, false })
        {
            Limb(rig.GetBone(BoneNames.Of("Arm", left)), "BodyCollider" + BoneNames.Of("Arm", left), BodyProportions.UpperArm, UpperArmRadius, layer);
            Limb(rig.GetBone(BoneNames.Of("Forearm", left)), "BodyCollider" + BoneNames.Of("Forearm", left), BodyProportions.Forearm, ForearmRadius, layer);
        }
    }

    // A limb bone hangs its length down its own -y.
    static void Limb(Transform? bone, string name, float length, float radius, int layer)
    {
        if (bone is null) return;
        var capsule = Piece(bone, name, layer).AddComponent<CapsuleCollider>();
        capsule.direction = 1;
        capsule.radius = radius;
        capsule.height = length + 2f * radius;
        capsule.center = new Vector3(0f, -length * 0.5f, 0f);
    }

    static GameObject Piece(Transform bone, string name, int layer)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.SetParent(bone, false);
        return go;
    }
}
