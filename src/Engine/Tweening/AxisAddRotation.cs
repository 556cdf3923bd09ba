using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>The value side of a rotate tween that adds Euler angles to the rotation it started from, about world (parent) or own axes.</summary>
internal sealed class AxisAddRotation(Transform transform, bool local, bool worldAxes)
{
    Quaternion start = Quaternion.Identity;

    /// <summary>The tween's getter: remembers the start rotation; the angles added so far start at zero.</summary>
    public Vector3 Begin()
    {
        start = local ? transform.localRotation : transform.rotation;
        return Vector3.Zero;
    }

    /// <summary>The tween's setter.</summary>
    public void Apply(Vector3 added)
    {
        var turn = Rotation.Euler(added);
        var rotation = worldAxes ? turn * start : start * turn;
        if (local) transform.localRotation = rotation;
        else transform.rotation = rotation;
    }
}
