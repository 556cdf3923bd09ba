using vatoro.quay.brivane;

namespace Nightdoor.Game.Authoring;

/// <summary>
/// The tool controller of the game scene with the point the guest's eyes follow. Its tool list is filled by the
/// authoring of the defect kinds, which build the tools' templates, buttons and spawn points.
/// </summary>
public static class ActionAuthoring
{
    /// <summary>Depth of the pointer plane before the first tool's camera sets it: the guest's plane seen from the body camera.</summary>
    public const float DistanceWithCamera = 10f;

    public static ActionController Create(Transform? parent = null)
    {
        var go = new GameObject("ActionController");
        if (parent is not null) go.transform.SetParent(parent, false);
        var controller = go.AddComponent<ActionController>();
        controller.distanceWithCamera = DistanceWithCamera;

        var eyesFollow = new GameObject("EyesFollow").transform;
        eyesFollow.SetParent(go.transform, false);
        // The guest's eyes aim at the child; the parent is what follows the dragged tool.
        var eyesTarget = new GameObject("EyesTarget").transform;
        eyesTarget.SetParent(eyesFollow, false);
        controller.eyesFollowTransform = eyesFollow;
        return controller;
    }

    /// <summary>Puts <paramref name="tool"/> in <paramref name="slot"/> of the controller's list, growing it to at least 32 slots (the fillers' places).</summary>
    public static ItemAction PutInSlot(ActionController controller, int slot, ItemAction tool)
    {
        var list = controller.action;
        var size = Math.Max(slot + 1, ContrabandAuthoring.MinimumToolSlots);
        if (list.Length < size) Array.Resize(ref list, size);
        list[slot] = tool;
        controller.action = list;
        return tool;
    }
}
