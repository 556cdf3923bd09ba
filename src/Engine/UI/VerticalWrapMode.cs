namespace Nightdoor.Engine.UI;

/// <summary>Truncate drops lines below the rectangle (the first line always shows); Overflow draws them.</summary>
public enum VerticalWrapMode { Truncate, Overflow }
