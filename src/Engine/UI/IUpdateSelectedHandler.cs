namespace Nightdoor.Engine.UI;

/// <summary>Called each frame on the selected object, after the pointer events (an input field reads typing here).</summary>
public interface IUpdateSelectedHandler : IEventSystemHandler
{
    void OnUpdateSelected(PointerEventData eventData);
}
