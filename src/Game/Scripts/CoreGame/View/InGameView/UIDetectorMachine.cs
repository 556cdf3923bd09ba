/*
 * Supplies the base ring with its two event ids and unpacks each start payload in TryRead, which
 * the base calls before it shows or restarts anything.
 */
using System.Numerics;
using Observer;

namespace vatoro.quay.brivane
{
    /// <summary>The scanner's ring over the contraband item it is removing.</summary>
    public class UIDetectorMachine : UIRemoveProgress
    {
        protected override EventID StartEvent => EventID.OnStartRemoveItem;
        protected override EventID StopEvent => EventID.OnStopRemoveItem;

        protected override bool TryRead(object? param, out Vector3 worldPosition, out float timeRemove, out Action? actionRemove)
        {
            worldPosition = Vector3.Zero;
            timeRemove = 0f;
            actionRemove = null;
            // A null payload, another message type or a null itemRemove all fail here; the base
            // then logs an error and leaves the ring untouched.
            if (param is not MessageRemoveItem { itemRemove: { } item } message) return false;
            worldPosition = item.transform.position;
            timeRemove = message.timeRemove;
            actionRemove = message.actionRemove;
            return true;
        }
    }
}
