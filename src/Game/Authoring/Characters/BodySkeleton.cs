/*
 * Builds one body's bones as a tree from the hips, each offset from its parent, so a parent must
 * be added before its children.
 */
using System.Numerics;

namespace Nightdoor.Game.Authoring.Characters;

/// <summary>The bones of one body, standing on its root at the feet and facing +z, arms hanging a little out.</summary>
public static class BodySkeleton
{
    public static void Build(Rig rig, BodyProportions body)
    {
        var hips = rig.AddBone(BoneNames.Hips, null, new Vector3(0f, BodyProportions.HipsY, 0f));
        var chest = rig.AddBone(BoneNames.Chest, hips, new Vector3(0f, BodyProportions.ChestY, 0f));
        // Depth grows with girth, keeping the collar at the chest's front on a stout body.
        rig.AddBone(BoneNames.Collar, chest, new Vector3(0f, 0.42f, BodyProportions.TorsoHalfDepth * body.Girth));
        var head = rig.AddBone(BoneNames.Head, chest, new Vector3(0f, BodyProportions.HeadY, 0f));
        // Jaw, eyes and brows are children of the head, so they scale with it.
        head.localScale = new Vector3(body.HeadScale);
        rig.AddBone(BoneNames.Jaw, head, HeadMesh.Jaw);
        foreach (var left in new[] { true, false })
        {
            var side = left ? 1f : -1f;
            // EyeL.X already carries the left's sign: the left keeps it, the right mirrors it.
            rig.AddBone(BoneNames.Of("Eye", left), head, new Vector3(side * HeadMesh.EyeL.X, HeadMesh.EyeL.Y, HeadMesh.EyeL.Z));
            rig.AddBone(BoneNames.Of("Brow", left), head, new Vector3(side * HeadMesh.BrowL.X, HeadMesh.BrowL.Y, HeadMesh.BrowL.Z));

            // ShoulderX is an unsigned distance, so -side puts the left arm at -x.
            var arm = rig.AddBone(BoneNames.Of("Arm", left), chest, new Vector3(-side * body.ShoulderX, BodyProportions.ShoulderY, 0f));
            // Left gets -7 degrees, right +7, swinging each hanging arm outward.
            arm.localRotation = Rotation.Euler(0f, 0f, -side * 7f);
            var forearm = rig.AddBone(BoneNames.Of("Forearm", left), arm, new Vector3(0f, -BodyProportions.UpperArm, 0f));
            forearm.localRotation = Rotation.Euler(-8f, 0f, 0f);
            rig.AddBone(BoneNames.Of("Hand", left), forearm, new Vector3(0f, -BodyProportions.Forearm, 0f));
            rig.AddBone(BoneNames.Of("Leg", left), hips, new Vector3(-side * body.LegX, BodyProportions.LegY, 0f));
        }
    }
}
