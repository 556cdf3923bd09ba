namespace Nightdoor.Engine.UI;

/// <summary>Tells the layout group above how big this child wants to be. A negative value means "not set".</summary>
public sealed class LayoutElement : Behaviour
{
    /// <summary>The layout group above leaves this child where it is.</summary>
    public bool ignoreLayout { get; set; }
    public float minWidth { get; set; } = -1f;
    public float minHeight { get; set; } = -1f;
    public float preferredWidth { get; set; } = -1f;
    public float preferredHeight { get; set; } = -1f;
    /// <summary>A share of the space left over; children with more get more.</summary>
    public float flexibleWidth { get; set; } = -1f;
    public float flexibleHeight { get; set; } = -1f;
}
