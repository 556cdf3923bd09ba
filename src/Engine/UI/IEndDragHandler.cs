namespace Nightdoor.Engine.UI;

/// <summary>A drag of this element ended with the pointer coming up.</summary>
public interface IEndDragHandler : IEventSystemHandler
{
    void OnEndDrag(PointerEventData eventData);
}
