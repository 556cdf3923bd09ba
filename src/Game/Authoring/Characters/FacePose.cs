namespace Nightdoor.Game.Authoring.Characters;

/// <summary>
/// One look of the face, as the bones of the face carry it: brows tilted (positive: inner ends down, a frown) and
/// lifted (metres), eyes opened (1 at rest, small is squeezed shut) and the mouth widened and opened (scale of the jaw).
/// </summary>
public readonly record struct FacePose(float BrowTilt, float BrowLift, float EyeOpen, float MouthWide, float MouthOpen)
{
    public static readonly FacePose Angry = new(32f, -0.016f, 0.5f, 0.8f, 0.7f);
    public static readonly FacePose Shout = new(26f, -0.014f, 0.55f, 1.25f, 3.2f);
    public static readonly FacePose Crying = new(-22f, 0.016f, 0.12f, 1.3f, 2.6f);
    public static readonly FacePose Sad = new(-18f, 0.012f, 0.7f, 0.75f, 0.6f);
    public static readonly FacePose Happy = new(-6f, 0.022f, 0.45f, 1.5f, 2.3f);
    public static readonly FacePose Scared = new(-14f, 0.03f, 1.35f, 0.7f, 2.8f);
    public static readonly FacePose Pain = new(16f, -0.006f, 0.1f, 1.35f, 2.2f);
    public static readonly FacePose Smug = new(10f, 0.008f, 0.65f, 1.4f, 1f);
    public static readonly FacePose Ashamed = new(-14f, 0.01f, 0.8f, 0.7f, 0.6f);
    public static readonly FacePose Determined = new(18f, -0.008f, 0.75f, 1.1f, 0.8f);
    public static readonly FacePose Talk = new(-4f, 0.012f, 1.05f, 1.1f, 1.8f);
}
