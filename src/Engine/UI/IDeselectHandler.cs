namespace Nightdoor.Engine.UI;

/// <summary>This element stopped being the selected object (a press elsewhere, or code chose another).</summary>
public interface IDeselectHandler : IEventSystemHandler
{
    void OnDeselect(PointerEventData? eventData);
}
