namespace Nightdoor.Engine;

/// <summary>How a rotate tween gets from its start to the Euler angles it was given.</summary>
public enum RotateMode
{
    /// <summary>The shortest way to the end rotation; never more than 180° per axis.</summary>
    Fast,
    /// <summary>Turns through the Euler angles as given, so 720 on y is two full turns.</summary>
    FastBeyond360,
    /// <summary>Adds the angles about the world axes to the start rotation.</summary>
    WorldAxisAdd,
    /// <summary>Adds the angles about the object's own axes to the start rotation.</summary>
    LocalAxisAdd,
}
