namespace Nightdoor.Engine.UI;

/// <summary>Draws the graphic four times behind itself, offset to each diagonal: an outline (for text over the scene).</summary>
public sealed class Outline : Shadow
{
}
