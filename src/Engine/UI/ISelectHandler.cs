namespace Nightdoor.Engine.UI;

/// <summary>This element became the event system's selected object.</summary>
public interface ISelectHandler : IEventSystemHandler
{
    void OnSelect(PointerEventData? eventData);
}
