namespace Nightdoor.Game.Authoring;

/// <summary>
/// The layer of the small defect objects the tools touch (acne spots, bad teeth): the acne tools look only at it, and the
/// pointer rays of the teeth tools, which look at the mouth, never stop on a tooth.
/// </summary>
public static class DefectLayer
{
    public const string Name = "Defect";
    const int Default = 13;

    public static int Layer
    {
        get
        {
            var layer = LayerMask.NameToLayer(Name);
            if (layer >= 0) return layer;
            LayerMask.SetLayerName(Default, Name);
            return Default;
        }
    }

    public static int Mask => 1 << Layer;
}
