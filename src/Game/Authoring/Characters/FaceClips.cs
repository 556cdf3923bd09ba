using System.Numerics;

namespace Nightdoor.Game.Authoring.Characters;

/// <summary>Puts a face on a clip: curves on the brow, eye and jaw bones that blend from rest to a <see cref="FacePose"/>.</summary>
public static class FaceClips
{
    /// <summary>
    /// The face <paramref name="pose"/> at <paramref name="weight"/>(t) of the way from rest; <paramref name="talk"/>
    /// (0 to 1) flaps the mouth on top, as a character that speaks.
    /// </summary>
    public static AnimationClip Face(this AnimationClip clip, FacePose pose, Func<float, float> weight, float talk = 0f)
    {
        foreach (var left in new[] { true, false })
        {
            // The left brow sits at -x, so its inner end goes down when it turns the negative way round z.
            var side = left ? -1f : 1f;
            clip.Rotate(BoneNames.Of("Brow", left), t => new Vector3(0f, 0f, side * pose.BrowTilt * weight(t)));
            clip.Move(BoneNames.Of("Brow", left), t => new Vector3(0f, pose.BrowLift * weight(t), 0f));
            clip.Scale(BoneNames.Of("Eye", left), t => new Vector3(1f, 1f + (pose.EyeOpen - 1f) * weight(t), 1f));
        }
        clip.Scale(BoneNames.Jaw, t =>
        {
            var w = weight(t);
            var flap = talk > 0f ? talk * MathF.Abs(ClipCurves.Wave(t, 0.36f)) : 0f;
            return new Vector3(1f + (pose.MouthWide - 1f) * w, MathF.Max(0.3f, 1f + (pose.MouthOpen - 1f) * w + 1.6f * flap * w), 1f);
        });
        return clip;
    }

    /// <summary>The face held at <paramref name="pose"/> for the whole clip (the state's transition eases it in).</summary>
    public static AnimationClip Face(this AnimationClip clip, FacePose pose, float talk = 0f) => clip.Face(pose, Full, talk);

    static float Full(float t) => 1f;
}
