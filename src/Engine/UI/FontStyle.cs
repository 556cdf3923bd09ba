namespace Nightdoor.Engine.UI;

/// <summary>The face a text is drawn in. The game's look is the bold sans face.</summary>
public enum FontStyle { Normal, Bold }
