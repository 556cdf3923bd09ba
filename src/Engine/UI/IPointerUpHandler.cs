namespace Nightdoor.Engine.UI;

/// <summary>The pointer that went down on this element came up, wherever it is now, or a drag took it over.</summary>
public interface IPointerUpHandler : IEventSystemHandler
{
    void OnPointerUp(PointerEventData eventData);
}
