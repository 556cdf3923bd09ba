namespace Nightdoor.Engine.UI;

/// <summary>The pointer went down and came up over this element, without a drag taking it elsewhere.</summary>
public interface IPointerClickHandler : IEventSystemHandler
{
    void OnPointerClick(PointerEventData eventData);
}
