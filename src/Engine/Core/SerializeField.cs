namespace Nightdoor.Engine;

/// <summary>Marks a private field of a game component as authored data: Instantiate copies it like a public field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeField : Attribute { }
