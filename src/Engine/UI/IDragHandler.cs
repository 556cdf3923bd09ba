namespace Nightdoor.Engine.UI;

/// <summary>The pointer moved during a drag of this element. Having it is what makes an element draggable.</summary>
public interface IDragHandler : IEventSystemHandler
{
    void OnDrag(PointerEventData eventData);
}
