namespace Nightdoor.Engine.UI;

/// <summary>The pointer went down over this element (or a child that does not take it itself).</summary>
public interface IPointerDownHandler : IEventSystemHandler
{
    void OnPointerDown(PointerEventData eventData);
}
