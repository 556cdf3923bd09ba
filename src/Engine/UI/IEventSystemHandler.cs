namespace Nightdoor.Engine.UI;

/// <summary>Marks a component that takes events from the event system; the event interfaces derive from it.</summary>
public interface IEventSystemHandler { }
